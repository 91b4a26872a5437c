/*
 * Hands the shared ring glyph to the TIcon base, which receives the colour and optional overlay;
 * the rope icon returns the same glyph.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Traversal;

/// <summary>Editor icon of motion-warp clips in the sequencer.</summary>
public sealed class IconSequencerMotionWarp : TIcon
{
    public IconSequencerMotionWarp(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconSequencerMotionWarp(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Ring;
}
