/*
 * Draws the ring glyph in a theme colour or a plain one; the base class takes the colour and
 * optional overlay.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Localization;

/// <summary>Editor icon of the localization nodes.</summary>
public sealed class IconLocalization : TIcon
{
    public IconLocalization(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconLocalization(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Ring;
}
