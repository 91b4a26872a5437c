/*
 * Hands the bar glyph to the TIcon base through Pixels, and holds no state itself because colour
 * and overlay go straight to base.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Traversal;

/// <summary>Editor icon of a traverse link.</summary>
public sealed class IconTraverseLink : TIcon
{
    public IconTraverseLink(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconTraverseLink(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Bar;
}
