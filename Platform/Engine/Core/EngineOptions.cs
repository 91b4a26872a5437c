using System.Reflection;

namespace Engine;

/// <summary>How a host is set up: clocks, seed, flags, screen size, folders and the assemblies it scans.</summary>
public sealed record EngineOptions
{
    public float FixedDeltaTime { get; init; } = 0.02f;
    public float MaximumDeltaTime { get; init; } = 0.1f;
    public int Seed { get; init; } = 1;
    public bool IsPlaying { get; init; } = true;
    public bool IsEditor { get; init; }
    public bool HasTouchscreen { get; init; } = true;

    /// <summary>How many touch records the touchscreen holds; 0 leaves the record array empty.</summary>
    public int TouchSlotCount { get; init; } = Input.Touchscreen.DefaultSlotCount;

    public int ScreenWidth { get; init; } = 1280;
    public int ScreenHeight { get; init; } = 720;

    /// <summary>The Content/ folder; none means code-built scenes only.</summary>
    public string? ContentRoot { get; init; }

    /// <summary>Where preferences and saves are written; none keeps them in memory.</summary>
    public string? DataRoot { get; init; }

    /// <summary>Assemblies scanned for start-up hooks, type names and the catalog; none means every loaded
    /// assembly that is the engine or references it.</summary>
    public IReadOnlyList<Assembly>? Assemblies { get; init; }

    public DeviceInfo Device { get; init; } = DeviceInfo.Desktop;
}
