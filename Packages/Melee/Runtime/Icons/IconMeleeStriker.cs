/*
 * Supplies the Cross glyph for strikers and leaves colour and overlay to TIcon; the cancel clip
 * icon has the same shape.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Editor icon of a striker.</summary>
public sealed class IconMeleeStriker : TIcon
{
    public IconMeleeStriker(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconMeleeStriker(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Cross;
}
