/*
 * Hands the shared ring glyph to the TIcon base; editing that glyph also changes the motion-warp
 * clip icon, which returns it too.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Traversal;

/// <summary>Editor icon of a rope.</summary>
public sealed class IconTraverseRope : TIcon
{
    public IconTraverseRope(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconTraverseRope(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Ring;
}
