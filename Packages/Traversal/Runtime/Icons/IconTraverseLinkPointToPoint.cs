/*
 * Hands the triangle glyph to the TIcon base through Pixels; a theme colour or an explicit one can
 * be given, each with an optional overlay.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Traversal;

/// <summary>Editor icon of a point-to-point link.</summary>
public sealed class IconTraverseLinkPointToPoint : TIcon
{
    public IconTraverseLinkPointToPoint(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconTraverseLinkPointToPoint(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Triangle;
}
