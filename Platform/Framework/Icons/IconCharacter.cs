/*
 * Supplies the filled disc glyph for the character icon, leaving colour and overlay to tell it
 * from the bust.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of a character.</summary>
public sealed class IconCharacter : TIcon
{
    public IconCharacter(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconCharacter(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Disc;
}
