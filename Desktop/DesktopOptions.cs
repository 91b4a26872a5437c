using System.Globalization;

namespace Desktop;

/// <summary>The command line: which scene, how many frames, where to save the last frame, how to step, what to replay.</summary>
internal sealed class DesktopOptions
{
    public string Scene = "Scenes/Demo.json";
    public int Frames;              // 0 = run until the window closes
    public string? Screenshot;
    public float FixedDelta;        // 0 = real frame time
    public string? Script;

    /// <summary>Parses the arguments; on a bad one, writes why to <paramref name="error"/> and returns null.</summary>
    public static DesktopOptions? Parse(string[] args, out string? error)
    {
        var options = new DesktopOptions();
        error = null;
        for (int i = 0; i < args.Length; i++)
        {
            string name = args[i];
            if (i + 1 >= args.Length) { error = $"Option {name} needs a value."; return null; }
            string value = args[++i];
            if (value.Length == 0) { error = $"Option {name} needs a value."; return null; }
            switch (name)
            {
                case "--scene": options.Scene = value; break;
                case "--screenshot": options.Screenshot = value; break;
                case "--script": options.Script = value; break;
                case "--frames":
                    if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out options.Frames) || options.Frames <= 0)
                    { error = $"--frames needs a positive whole number, not \"{value}\"."; return null; }
                    break;
                case "--fixed-delta":
                    if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out options.FixedDelta) || !(options.FixedDelta > 0f) || !float.IsFinite(options.FixedDelta))
                    { error = $"--fixed-delta needs a positive number of seconds, not \"{value}\"."; return null; }
                    break;
                default:
                    error = $"Unknown option {name}. Options: --scene FILE, --frames N, --screenshot FILE, --fixed-delta S, --script FILE.";
                    return null;
            }
        }
        return options;
    }
}
