namespace Engine;

/// <summary>One logged line with the object it is about and the frame it was written in.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, EngineObject? Context, int Frame);
