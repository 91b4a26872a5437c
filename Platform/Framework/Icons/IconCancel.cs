/*
 * Supplies the diagonal cross glyph for the cancel icon, with colour and optional overlay left to
 * the base class.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of a cancel.</summary>
public sealed class IconCancel : TIcon
{
    public IconCancel(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconCancel(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Cross;
}
