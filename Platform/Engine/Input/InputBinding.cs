namespace Engine.Input;

/// <summary>A control path an action reads, with the processors applied to it, as written.</summary>
public sealed record InputBinding(string Path, string? Processors);
