using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Editor icon of a combo node that runs in order.</summary>
public sealed class IconMeleeSkillInOrder : TIcon
{
    public IconMeleeSkillInOrder(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconMeleeSkillInOrder(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Bar;
}
