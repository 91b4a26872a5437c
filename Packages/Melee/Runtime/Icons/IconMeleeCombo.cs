/*
 * Supplies the Frame glyph as the icon for combo trees, with TIcon taking the colour and optional
 * overlay from either constructor.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Editor icon of a combo tree.</summary>
public sealed class IconMeleeCombo : TIcon
{
    public IconMeleeCombo(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconMeleeCombo(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Frame;
}
