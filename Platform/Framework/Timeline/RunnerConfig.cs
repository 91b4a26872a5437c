namespace Tessaline.Runtime.Common;

/// <summary>How a pooled runner is picked: the name its object takes, where it stands and the run's token.</summary>
public readonly record struct RunnerConfig(string Name, Location Location, ICancellable? Cancellable);
