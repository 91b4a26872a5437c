namespace Engine.Tests.Loop;

/// <summary>What happened, in order, kept per host so each test starts with an empty one.</summary>
public sealed class Journal
{
    public readonly List<string> Lines = new();

    public static Journal Current => EngineHost.Current!.State<Journal>();

    public static void Note(string line) => Current.Lines.Add(line);

    /// <summary>The lines written since the last call, then forgets them.</summary>
    public static string[] Take()
    {
        var lines = Current.Lines.ToArray();
        Current.Lines.Clear();
        return lines;
    }
}
