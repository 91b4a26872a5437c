/*
 * Supplies the filled square glyph for the computer icon; the constructors differ only in how the
 * colour is given.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of a computer.</summary>
public sealed class IconComputer : TIcon
{
    public IconComputer(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconComputer(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Square;
}
