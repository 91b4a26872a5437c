namespace Engine;

/// <summary>The engine's log: tests read its entries, the desktop program prints them as they arrive.</summary>
public static class Log
{
    public static void Info(string message, EngineObject? context = null) => Write(LogLevel.Info, message, context);
    public static void Warning(string message, EngineObject? context = null) => Write(LogLevel.Warning, message, context);
    public static void Error(string message, EngineObject? context = null) => Write(LogLevel.Error, message, context);

    /// <summary>An error carrying the exception's type, message and stack, and the context with the file it came from.</summary>
    public static void Exception(Exception e, EngineObject? context = null)
    {
        if (e is AggregateException { InnerExceptions.Count: 1 } single) e = single.InnerExceptions[0];
        var about = context is null ? "" : $" (in {context}{FileOf(context)})";
        Write(LogLevel.Error, $"{e.GetType().Name}: {e.Message}{about}\n{e.StackTrace}", context);
    }

    /// <summary>The message led by the file the context came from (its scene or asset file), where it has one.</summary>
    public static string Located(string message, EngineObject context)
    {
        var file = SourceOf(context);
        return file.Length == 0 ? message : $"{file}: {message}";
    }

    private static string FileOf(EngineObject context)
    {
        var file = SourceOf(context);
        return file.Length == 0 ? "" : $", from {file}";
    }

    private static string SourceOf(EngineObject context) => context switch
    {
        Component { SceneObject: { } owner } => owner.Scene.Path,
        SceneObject sceneObject => sceneObject.Scene.Path,
        Asset asset => asset.SourceFile,
        _ => "",
    };

    public static IReadOnlyList<LogEntry> Entries => EngineHost.Current?.LogSink.Entries ?? Array.Empty<LogEntry>();

    public static event Action<LogEntry>? Received
    {
        add { if (EngineHost.Current is { } host) host.LogSink.Received += value; }
        remove { if (EngineHost.Current is { } host) host.LogSink.Received -= value; }
    }

    public static void Clear() => EngineHost.Current?.LogSink.Clear();

    private static void Write(LogLevel level, string message, EngineObject? context)
    {
        var host = EngineHost.Current;
        if (host is null)
        {
            Console.Error.WriteLine($"[{level}] {message}");
            return;
        }
        host.LogSink.Write(new LogEntry(level, message, context, host.Clock.FrameCount));
    }
}
