using System.Globalization;
using Engine;
using Engine.Input;
using Engine.UI;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;

namespace Desktop.Scenes.TouchPads;

/// <summary>
/// Demo only: X and Y flip the orbit pad's inversions, and a label shows the finger count, whether the player
/// walks, the orbit gate, both sticks, the zoom level the pinch instruction writes, and the inversions.
/// </summary>
public sealed class TouchPadsControls : Component
{
    public const Key InvertXKey = Key.X;
    public const Key InvertYKey = Key.Y;

    public MobileControllerCameraOrbitHandler? Orbit;
    public OnScreenStick? MoveStick;
    public OnScreenStick? OrbitStick;
    public LocalNameVariables? Zoom;
    public Label? Readout;

    private readonly record struct View(int Touches, bool Moving, bool Gate, Vector2 Move, Vector2 Turn, double Zoom, bool InvertX, bool InvertY);

    private View? _shown;

    /// <summary>The label's text as last built.</summary>
    public string ReadoutText => Readout.IsPresent() ? Readout!.Text : "";

    protected override void OnUpdate()
    {
        if (Keyboard.Current is { } keys && Orbit.IsPresent())
        {
            if (keys.WasPressedThisFrame(InvertXKey)) Orbit!.invertXAxis = !Orbit.invertXAxis;
            if (keys.WasPressedThisFrame(InvertYKey)) Orbit!.invertYAxis = !Orbit.invertYAxis;
        }
        Show();
    }

    // The text is rebuilt only when a value it shows changed, so a quiet frame allocates nothing.
    private void Show()
    {
        if (!Readout.IsPresent()) return;
        var player = ShortcutPlayer.Get<Character>();
        var view = new View(
            LegacyTouches.Count,
            player is not null && player.Player.InputDirection != Vector3.zero,
            Orbit.IsPresent() && Orbit!.isAllowedOrbit(),
            MoveStick.IsPresent() ? MoveStick!.Value : Vector2.zero,
            OrbitStick.IsPresent() ? OrbitStick!.Value : Vector2.zero,
            Zoom.IsPresent() && Zoom!.Get("zoom") is double level ? level : double.NaN,
            Orbit.IsPresent() && Orbit!.invertXAxis,
            Orbit.IsPresent() && Orbit!.invertYAxis);
        if (view == _shown) return;
        _shown = view;
        Readout!.Text = string.Create(CultureInfo.InvariantCulture,
            $"""
            touches {view.Touches}  player {(view.Moving ? "moving" : "still")}  orbit gate {(view.Gate ? "open" : "closed")}
            Move stick ({view.Move.x:0.00}, {view.Move.y:0.00})  Orbit stick ({view.Turn.x:0.00}, {view.Turn.y:0.00})
            zoom {view.Zoom:0.00} (bounds 0.1 to 1)  invert X {(view.InvertX ? "on" : "off")}  invert Y {(view.InvertY ? "on" : "off")}
            """);
    }
}
