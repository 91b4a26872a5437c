using Engine;
using Tessaline.Runtime.Common;

namespace Orvanta.StateMachine.Runtime.Common;

/// <summary>The state-machine icon with its overlay drawn in the theme's yellow.</summary>
public sealed class IconStateMachineOverlayYellow : IconStateMachine
{
    public IconStateMachineOverlayYellow(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay, ColorTheme.Type.Yellow) { }

    public IconStateMachineOverlayYellow(Color color, TIcon? overlay = null) : base(color, overlay, ColorTheme.Type.Yellow) { }
}
