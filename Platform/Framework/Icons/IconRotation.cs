/*
 * Gives TIcon the ring glyph, to be tinted with the constructor's colour and topped with an
 * optional overlay.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of a rotation.</summary>
public sealed class IconRotation : TIcon
{
    public IconRotation(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconRotation(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Ring;
}
