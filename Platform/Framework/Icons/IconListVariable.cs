/*
 * Selects the frame glyph for TIcon, whose Compose throws unless the span holds exactly
 * IconGlyphs.BYTES bytes before tinting it.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of a list variable.</summary>
public sealed class IconListVariable : TIcon
{
    public IconListVariable(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconListVariable(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Frame;
}
