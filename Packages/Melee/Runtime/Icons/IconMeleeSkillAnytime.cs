using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Editor icon of a combo node that runs at any time.</summary>
public sealed class IconMeleeSkillAnytime : TIcon
{
    public IconMeleeSkillAnytime(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconMeleeSkillAnytime(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Plus;
}
