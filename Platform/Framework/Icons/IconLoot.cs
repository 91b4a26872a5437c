/*
 * Provides the diamond glyph for TIcon to tint; both constructors just pass colour and overlay to
 * the base.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of loot.</summary>
public sealed class IconLoot : TIcon
{
    public IconLoot(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconLoot(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Diamond;
}
