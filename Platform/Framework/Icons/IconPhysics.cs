/*
 * Gives TIcon the disc glyph; colour factors are clamped to 0 to 1 before they scale its bytes.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of physics.</summary>
public sealed class IconPhysics : TIcon
{
    public IconPhysics(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconPhysics(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Disc;
}
