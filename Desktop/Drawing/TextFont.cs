using Raylib_cs;

namespace Desktop.Drawing;

/// <summary>
/// The overlay's font: a TrueType font with Latin-Extended glyphs (Vietnamese and the like) when the machine has
/// one, else the window library's built-in font, which stops at U+00FF (so texts then get plain forms).
/// </summary>
internal static unsafe class TextFont
{
    private const int LoadSize = 32;
    private const float Spacing = 1f;

    private static readonly string[] Candidates =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
        "C:/Windows/Fonts/segoeui.ttf",
        "/System/Library/Fonts/Supplemental/Arial Unicode.ttf",
    ];

    // Basic Latin, Latin-1, Extended-A and -B, combining marks, Latin Extended Additional, punctuation, arrows, maths.
    private static readonly (int First, int Last)[] Ranges =
    [
        (0x20, 0x7E), (0xA0, 0x24F), (0x300, 0x36F), (0x1E00, 0x1EFF), (0x2010, 0x2027), (0x2190, 0x2193), (0x2212, 0x2212), (0x2264, 0x2265),
    ];

    private static Font _font;

    public static bool Extended { get; private set; }

    /// <summary>Loads the font once a window exists; later calls do nothing.</summary>
    public static void Load()
    {
        if (Extended) return;
        var path = Array.Find(Candidates, File.Exists);
        if (path is null) return;
        var codepoints = new List<int>();
        foreach (var (first, last) in Ranges)
            for (int c = first; c <= last; c++) codepoints.Add(c);
        var points = codepoints.ToArray();
        // A few tall glyphs (Vietnamese capitals with two marks) make the loader grumble; they still draw.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        fixed (int* p = points)
        {
            using var name = path.ToUtf8Buffer();
            _font = Raylib.LoadFontEx(name.AsPointer(), LoadSize, p, points.Length);
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (_font.Texture.Id == 0 || _font.GlyphCount == 0) return;
        Raylib.SetTextureFilter(_font.Texture, TextureFilter.Bilinear);
        Extended = true;
    }

    public static void Unload()
    {
        if (!Extended) return;
        Extended = false;
        Raylib.UnloadFont(_font);
    }

    public static int Measure(sbyte* text, int fontSize) =>
        Extended ? (int)MathF.Ceiling(Raylib.MeasureTextEx(_font, text, fontSize, Spacing).X) : Raylib.MeasureText(text, fontSize);

    public static void Draw(sbyte* text, int x, int y, int fontSize, Color color)
    {
        if (Extended) Raylib.DrawTextEx(_font, text, new System.Numerics.Vector2(x, y), fontSize, Spacing, color);
        else Raylib.DrawText(text, x, y, fontSize, color);
    }
}
