/*
 * Hands the shared diamond glyph to the TIcon base along with colour and overlay; the
 * warp-to-target icon returns the same glyph.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Traversal;

/// <summary>Editor icon of an action on a traverse.</summary>
public sealed class IconTraverseAction : TIcon
{
    public IconTraverseAction(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconTraverseAction(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Diamond;
}
