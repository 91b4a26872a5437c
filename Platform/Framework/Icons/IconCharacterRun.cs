/*
 * Supplies the triangle glyph for the running character icon, where the plain character has a
 * disc; the base receives the colour.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of a running character.</summary>
public sealed class IconCharacterRun : TIcon
{
    public IconCharacterRun(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconCharacterRun(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Triangle;
}
