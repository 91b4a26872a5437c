using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Traversal;

/// <summary>Editor icon of a link that slides along a line or surface.</summary>
public sealed class IconTraverseLinkSlideOnSurface : TIcon
{
    public IconTraverseLinkSlideOnSurface(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconTraverseLinkSlideOnSurface(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Square;
}
