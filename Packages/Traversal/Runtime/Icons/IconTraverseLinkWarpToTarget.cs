/*
 * Hands the shared diamond glyph to the TIcon base, so only colour or overlay can tell it from the
 * traverse action icon, which returns the same one.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Traversal;

/// <summary>Editor icon of a warp-to-target link.</summary>
public sealed class IconTraverseLinkWarpToTarget : TIcon
{
    public IconTraverseLinkWarpToTarget(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconTraverseLinkWarpToTarget(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Diamond;
}
