/*
 * Gives TIcon the disc glyph; without an overlay the tinted disc alone becomes the image of this
 * icon.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of the self object.</summary>
public sealed class IconSelf : TIcon
{
    public IconSelf(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconSelf(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Disc;
}
