using Engine;

namespace Scripts.Tests;

/// <summary>A booted host on a device of the given memory, with a screen of the given size.</summary>
internal sealed class ScriptsHost : IDisposable
{
    public ScriptsHost(int memoryMB = 8192, int width = 1920, int height = 1080, string? dataRoot = null)
    {
        Host = new EngineHost(new EngineOptions
        {
            Device = new DeviceInfo("Test", memoryMB, 1024),
            ScreenWidth = width,
            ScreenHeight = height,
            DataRoot = dataRoot,
            MaximumDeltaTime = 1f,
        });
        Host.Boot();
    }

    public EngineHost Host { get; }

    public static string[] Lines(LogLevel level) => Log.Entries.Where(e => e.Level == level).Select(e => e.Message).ToArray();

    public void Dispose() => Host.Dispose();
}
