/*
 * Gives TIcon the frame glyph to tint; a theme colour is resolved to a Color once, in the base
 * constructor.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of instructions.</summary>
public sealed class IconInstructions : TIcon
{
    public IconInstructions(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconInstructions(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Frame;
}
