using System.Globalization;

namespace Desktop;

/// <summary>The frames to save as pictures and where: the pattern's {0} becomes the frame number.</summary>
internal sealed record FrameShots(IReadOnlySet<int> Frames, string Pattern)
{
    public int Last => Frames.Max();

    public string PathOf(int frame) => string.Format(CultureInfo.InvariantCulture, Pattern, frame);

    /// <summary>"120,240,360" and "shots/frame-{0}.png"; none, with the problem, when either is malformed.</summary>
    public static FrameShots? Parse(string frames, string pattern, out string? problem)
    {
        var numbers = new SortedSet<int>();
        foreach (string part in frames.Split(','))
        {
            if (!int.TryParse(part.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n <= 0)
            {
                problem = $"--screenshots needs frame numbers separated by commas (e.g. 120,240,360), not \"{frames}\".";
                return null;
            }
            numbers.Add(n);
        }
        // Without {0} every frame would overwrite the one file; a stray brace would fail at the first shot.
        bool formats;
        try
        {
            formats = string.Format(CultureInfo.InvariantCulture, pattern, 1) != string.Format(CultureInfo.InvariantCulture, pattern, 2);
        }
        catch (FormatException)
        {
            formats = false;
        }
        if (!formats)
        {
            problem = $"--screenshots needs a file pattern with {{0}} where the frame number goes (e.g. shots/frame-{{0}}.png), not \"{pattern}\".";
            return null;
        }
        problem = null;
        return new FrameShots(numbers, pattern);
    }
}
