namespace Engine.Advertising;

/// <summary>One request and whether the stand-in went ahead with it.</summary>
public readonly record struct AdCall(AdOperation Operation, bool Accepted);
