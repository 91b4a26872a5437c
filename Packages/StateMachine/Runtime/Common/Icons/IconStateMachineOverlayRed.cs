using Engine;
using Tessaline.Runtime.Common;

namespace Orvanta.StateMachine.Runtime.Common;

/// <summary>The state-machine icon with its overlay drawn in the theme's red.</summary>
public sealed class IconStateMachineOverlayRed : IconStateMachine
{
    public IconStateMachineOverlayRed(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay, ColorTheme.Type.Red) { }

    public IconStateMachineOverlayRed(Color color, TIcon? overlay = null) : base(color, overlay, ColorTheme.Type.Red) { }
}
