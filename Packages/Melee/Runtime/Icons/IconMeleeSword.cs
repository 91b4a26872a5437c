/*
 * Supplies the Diamond glyph for melee weapons, which the weapon getters GetWeaponMeleeCharacter
 * and GetWeaponMeleeInstance show through their Image attributes.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Editor icon of a melee weapon.</summary>
public sealed class IconMeleeSword : TIcon
{
    public IconMeleeSword(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconMeleeSword(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Diamond;
}
