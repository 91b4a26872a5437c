using System.Text;

namespace Engine.Serialization;

/// <summary>Where the reader is inside a file, formatted only when a problem is reported.</summary>
internal sealed class JsonPath
{
    private readonly List<(string? Name, int Index)> _segments = new();

    public void Push(string name) => _segments.Add((name, -1));

    public void Push(int index) => _segments.Add((null, index));

    public void Pop() => _segments.RemoveAt(_segments.Count - 1);

    /// <summary>The current position, to come back to later with <see cref="Restore"/>.</summary>
    public (string? Name, int Index)[] Save() => _segments.ToArray();

    public void Restore((string? Name, int Index)[] saved)
    {
        _segments.Clear();
        _segments.AddRange(saved);
    }

    public override string ToString()
    {
        var text = new StringBuilder("$");
        foreach (var (name, index) in _segments)
        {
            if (name is not null)
                text.Append('.').Append(name);
            else
                text.Append('[').Append(index).Append(']');
        }
        return text.ToString();
    }
}
