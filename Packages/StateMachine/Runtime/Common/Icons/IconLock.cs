/*
 * Supplies IconGlyphs.Frame as the pixels of an icon, leaving its themed or plain colour and
 * optional overlay to TIcon.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Orvanta.StateMachine.Runtime.Common;

/// <summary>Editor icon of a lock.</summary>
public sealed class IconLock : TIcon
{
    public IconLock(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconLock(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Frame;
}
