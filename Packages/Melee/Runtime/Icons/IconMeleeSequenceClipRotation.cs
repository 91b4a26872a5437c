/*
 * Supplies the Frame glyph for the root-motion rotation marker and passes colour and overlay to
 * TIcon; the position marker differs in shape by using Triangle.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Editor icon of the root-motion rotation marker.</summary>
public sealed class IconMeleeSequenceClipRotation : TIcon
{
    public IconMeleeSequenceClipRotation(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconMeleeSequenceClipRotation(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Frame;
}
