/*
 * Supplies the diamond glyph for the equipment icon, so colour or overlay must tell it from the
 * collision icon.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of equipment.</summary>
public sealed class IconEquipment : TIcon
{
    public IconEquipment(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconEquipment(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Diamond;
}
