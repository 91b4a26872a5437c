/*
 * Supplies the Cross glyph for the cancel-blocking clip and passes colour and overlay to TIcon;
 * IconMeleeStriker uses the same glyph, so colour distinguishes the two.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Editor icon of the clip that blocks cancelling.</summary>
public sealed class IconMeleeSequenceClipCancel : TIcon
{
    public IconMeleeSequenceClipCancel(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconMeleeSequenceClipCancel(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Cross;
}
