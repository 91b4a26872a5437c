/*
 * Uses the diamond glyph as its untinted pixels, while colour and overlay stay fixed in TIcon's
 * get-only properties after construction.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of a solid shield.</summary>
public sealed class IconShieldSolid : TIcon
{
    public IconShieldSolid(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconShieldSolid(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Diamond;
}
