/*
 * Hands the ring glyph to the shared icon base, which takes a theme or plain colour and an
 * optional overlay from the caller.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions;

/// <summary>Editor icon of faction members.</summary>
public sealed class IconFactionMember : TIcon
{
    public IconFactionMember(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconFactionMember(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Ring;
}
