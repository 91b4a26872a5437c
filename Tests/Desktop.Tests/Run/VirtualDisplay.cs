using System.Diagnostics;

namespace Desktop.Tests.Run;

/// <summary>The display to open windows on: the one already set, or a private Xvfb server started for the test.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process? _server;

    public string Name { get; }

    public VirtualDisplay()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } current)
        {
            Name = current;
            return;
        }
        // -displayfd makes Xvfb choose a free display and print its number once it accepts clients.
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1024x24 -nolisten tcp")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        _server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start.");
        _server.ErrorDataReceived += (_, _) => { };
        _server.BeginErrorReadLine();
        string? number = _server.StandardOutput.ReadLine();
        if (string.IsNullOrWhiteSpace(number))
        {
            Dispose();
            throw new InvalidOperationException("Xvfb exited without opening a display.");
        }
        Name = ":" + number.Trim();
    }

    public void Dispose()
    {
        if (_server is null || _server.HasExited) return;
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}
