using System.Runtime.InteropServices;
using System.Text;

namespace Engine.Serialization;

/// <summary>Where the reader is inside a file, formatted only when a problem is reported.</summary>
internal sealed class JsonPath
{
    private readonly List<(string? Name, int Index)> _segments = new();

    public void Push(string name) => _segments.Add((name, -1));

    public void Push(int index) => _segments.Add((null, index));

    public void Pop() => _segments.RemoveAt(_segments.Count - 1);

    // Saved positions, one run of segments each, so saving makes no array of its own.
    private readonly List<(string? Name, int Index)> _kept = new();

    /// <summary>The current position, to come back to later with <see cref="Restore"/>.</summary>
    public JsonPathMark Save()
    {
        var start = _kept.Count;
        _kept.AddRange(CollectionsMarshal.AsSpan(_segments));
        return new JsonPathMark(start, _segments.Count);
    }

    public void Restore(JsonPathMark saved)
    {
        _segments.Clear();
        _segments.AddRange(CollectionsMarshal.AsSpan(_kept).Slice(saved.Start, saved.Length));
    }

    /// <summary>Back at the root; positions saved so far are no longer needed.</summary>
    public void Reset()
    {
        _segments.Clear();
        _kept.Clear();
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

/// <summary>A position saved by <see cref="JsonPath.Save"/>.</summary>
internal readonly record struct JsonPathMark(int Start, int Length);
