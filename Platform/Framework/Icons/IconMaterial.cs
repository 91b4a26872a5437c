/*
 * Chooses the disc glyph; colour and optional overlay go to TIcon, which builds the final pixels
 * from them.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of a material.</summary>
public sealed class IconMaterial : TIcon
{
    public IconMaterial(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconMaterial(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Disc;
}
