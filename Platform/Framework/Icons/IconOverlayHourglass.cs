/*
 * Supplies the diamond glyph to TIcon, which reads this icon's finished Image when another icon
 * carries it as overlay.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Overlay icon: an hourglass.</summary>
public sealed class IconOverlayHourglass : TIcon
{
    public IconOverlayHourglass(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconOverlayHourglass(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Diamond;
}
