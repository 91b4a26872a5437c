/*
 * Hands the frame glyph to the TIcon base through Pixels; both constructors, for a theme colour or
 * an explicit one, only forward their arguments.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Traversal;

/// <summary>Editor icon of an interactive traverse.</summary>
public sealed class IconTraverseInteractive : TIcon
{
    public IconTraverseInteractive(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconTraverseInteractive(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Frame;
}
