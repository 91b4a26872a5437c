/*
 * Hands the diamond glyph to the shared icon base, which takes a theme or plain colour and an
 * optional overlay.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions;

/// <summary>Editor icon of factions.</summary>
public sealed class IconFaction : TIcon
{
    public IconFaction(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconFaction(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Diamond;
}
