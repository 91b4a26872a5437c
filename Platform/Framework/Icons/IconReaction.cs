/*
 * Gives TIcon the triangle glyph; the picture is composed lazily, when Image is first read, not on
 * construction.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of a reaction.</summary>
public sealed class IconReaction : TIcon
{
    public IconReaction(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconReaction(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Triangle;
}
