/*
 * Supplies the diamond glyph for the collision icon, a shape shared with equipment, and passes
 * colour and overlay on.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of a collision.</summary>
public sealed class IconCollision : TIcon
{
    public IconCollision(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconCollision(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Diamond;
}
