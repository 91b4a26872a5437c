/*
 * Supplies the Square glyph for follow-up skills, a different shape from the Triangle of
 * IconMeleeSkill, and leaves colour and overlay to TIcon.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Editor icon of a combo node's follow-up skill.</summary>
public sealed class IconMeleeSubSkill : TIcon
{
    public IconMeleeSubSkill(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconMeleeSubSkill(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Square;
}
