using Engine;
using Tessaline.Runtime.Common;

namespace Orvanta.StateMachine.Runtime.Common;

/// <summary>The state-machine icon with its overlay drawn in the theme's green.</summary>
public sealed class IconStateMachineOverlayGreen : IconStateMachine
{
    public IconStateMachineOverlayGreen(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay, ColorTheme.Type.Green) { }

    public IconStateMachineOverlayGreen(Color color, TIcon? overlay = null) : base(color, overlay, ColorTheme.Type.Green) { }
}
