using Engine;
using Tessaline.Runtime.Common;

namespace Orvanta.StateMachine.Runtime.Common;

/// <summary>Editor icon of state machines.</summary>
public class IconStateMachine : TIcon
{
    public IconStateMachine(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconStateMachine(Color color, TIcon? overlay = null) : base(color, overlay) { }

    /// <summary>The overlay is redrawn in the given theme colour, whatever colour it was made with.</summary>
    protected IconStateMachine(ColorTheme.Type color, TIcon? overlay, ColorTheme.Type overlayColor)
        : base(color, Recoloured(overlay, overlayColor)) { }

    protected IconStateMachine(Color color, TIcon? overlay, ColorTheme.Type overlayColor)
        : base(color, Recoloured(overlay, overlayColor)) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Diamond;

    // Every icon offers a (colour, overlay) constructor.
    private static TIcon? Recoloured(TIcon? overlay, ColorTheme.Type color) =>
        overlay is null ? null : (TIcon)Activator.CreateInstance(overlay.GetType(), ColorTheme.Get(color), null)!;
}
