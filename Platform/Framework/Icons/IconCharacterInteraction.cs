/*
 * Supplies the ring glyph for the character interaction icon, which sets it apart from the filled
 * disc of the plain character.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of a character interaction.</summary>
public sealed class IconCharacterInteraction : TIcon
{
    public IconCharacterInteraction(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconCharacterInteraction(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Ring;
}
