/*
 * Supplies the filled square glyph for the capsule icon, so the drawn shape is a square and not a
 * capsule.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of a solid capsule.</summary>
public sealed class IconCapsuleSolid : TIcon
{
    public IconCapsuleSolid(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconCapsuleSolid(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Square;
}
