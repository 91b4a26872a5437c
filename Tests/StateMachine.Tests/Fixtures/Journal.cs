using Engine;

namespace StateMachine.Tests.Fixtures;

/// <summary>What the test instructions did, in order, for the current host.</summary>
public sealed class Journal
{
    public readonly List<string> Lines = new();

    public static List<string> Current => EngineHost.Current!.State<Journal>().Lines;

    public static void Add(string line) => Current.Add(line);
}
