/*
 * Supplies the Triangle glyph for skills, which GetSkillInstance shows in the editor through its
 * Image attribute; TIcon receives colour and overlay.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Editor icon of a melee skill.</summary>
public sealed class IconMeleeSkill : TIcon
{
    public IconMeleeSkill(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconMeleeSkill(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Triangle;
}
