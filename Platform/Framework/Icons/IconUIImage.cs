/*
 * Uses the frame glyph as its untinted pixels; a theme colour or a plain one reaches the same
 * TIcon tinting.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of a user-interface image.</summary>
public sealed class IconUIImage : TIcon
{
    public IconUIImage(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconUIImage(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Frame;
}
