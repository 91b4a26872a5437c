namespace Engine;

/// <summary>A host's log lines. Old lines are dropped in bulk so a long session cannot grow without end.</summary>
internal sealed class LogSink
{
    private const int Capacity = 10_000;
    private readonly List<LogEntry> _entries = new();

    public IReadOnlyList<LogEntry> Entries => _entries;
    public event Action<LogEntry>? Received;

    public void Write(LogEntry entry)
    {
        if (_entries.Count >= Capacity) _entries.RemoveRange(0, Capacity / 2);
        _entries.Add(entry);
        var received = Received;
        if (received is null) return;
        try
        {
            received(entry);
        }
        catch (Exception e)
        {
            // A faulty listener must not take the log (or the frame) down with it.
            Console.Error.WriteLine($"Log listener failed: {e}");
        }
    }

    public void Clear() => _entries.Clear();
}
