/*
 * Supplies the Triangle glyph for the root-motion position marker and passes colour and overlay to
 * TIcon; the rotation marker differs in shape by using Frame.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Editor icon of the root-motion position marker.</summary>
public sealed class IconMeleeSequenceClipPosition : TIcon
{
    public IconMeleeSequenceClipPosition(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconMeleeSequenceClipPosition(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Triangle;
}
