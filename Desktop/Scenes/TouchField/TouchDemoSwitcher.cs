/*
 * Lets two keys change how touch input drives the player and the camera. The enabled switcher
 * registers itself in a State held by the engine host, which is how TouchOverlay finds it through
 * Active. OnStart sets the walking input, then OnUpdate reads the keys and changes the mode and
 * index, and ChangeOrbit builds the chosen value and hands it to the shot's orbit. CurrentMode and
 * ValueIndex have to change together, because the index only makes sense within the list of the
 * current mode.
 */
using Engine;
using Engine.Input;
using Engine.Serialization;
using Tessaline.Runtime.Cameras;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;

namespace Desktop.Scenes.TouchField;

/// <summary>
/// Demo glue for the touch controls: M switches between the touch-regions mode (orbit and walk by dragging in
/// screen regions) and the with-player mode (walk with the keyboard, orbit with a player-aware drag), and K
/// cycles the orbit value within the mode. The scene data sets the starting values.
/// </summary>
public sealed class TouchDemoSwitcher : Component
{
    public enum Mode
    {
        TouchRegions,
        WithPlayer,
    }

    public const Key ModeKey = Key.M;
    public const Key CycleKey = Key.K;

    /// <summary>
    /// Factories rather than instances, so each change hands over a newly made value with no drag
    /// state left from an earlier use. The order is the order K steps through, and StartRegionValue
    /// is a position in it.
    /// </summary>
    private static readonly Func<TInputValueVector2>[] RegionValues =
    [
        () => new InputValueVector2FullTouchMobileController(),
        () => new InputValueVector2FullTouchMobileControllerX(),
        () => new InputValueVector2FullTouchMobileControllerY(),
        () => new InputValueVector2FullTouchMobileControllerYZ(),
        () => new InputValueVector2HalfLeftMobileController(),
        () => new InputValueVector2HalfLeftMobileControllerX(),
        () => new InputValueVector2HalfLeftMobileControllerY(),
        () => new InputValueVector2HalfLeftMobileControllerXY(),
        () => new InputValueVector2HalfRightMobileController(),
        () => new InputValueVector2HalfRightMobileControllerX(),
        () => new InputValueVector2HalfRightMobileControllerY(),
        () => new InputValueVector2HalfRightMobileControllerXY(),
        () => new InputValueVector2HalfRightAndHalfLeftHeightMobileController(),
        () => new InputValueVector2HalfRightAndHalfLeftHeightMobileControllerInvertX(),
        () => new InputValueVector2HalfRightAndHalfLeftHeightMobileControllerInvertY(),
        () => new InputValueVector2HalfRightAndHalfLeftHeightMobileControllerInvertXY(),
    ];

    private static readonly Func<TInputValueVector2>[] PlayerValues =
    [
        () => new InputValueVector2FullTouchWithPlayerMobileController(),
        () => new InputValueVector2HalfLeftWithPlayerMobileController(),
        () => new InputValueVector2HalfRightWithPlayerMobileController(),
        () => new InputValueVector2HalfRightAndHalfLeftHeightWithPlayerMobileController(),
    ];

    /// <summary>
    /// Counted from zero in RegionValues: four full-touch entries fill 0 to 3, so 4 is the plain
    /// half-left one. Reordering that list means changing this too.
    /// </summary>
    private const int StartRegionValue = 4;   // half-left, as the scene starts
    private const int StartPlayerValue = 1;

    private sealed class State
    {
        public TouchDemoSwitcher? Active;
    }

    [Serialized] private Character? m_Player = null;
    [Serialized] private CameraShot? m_Shot = null;

    /// <summary>
    /// Null when there is no engine host or no switcher is enabled, so callers test it on each use.
    /// </summary>
    public static TouchDemoSwitcher? Active => EngineHost.Current?.State<State>().Active;

    public Mode CurrentMode { get; private set; }
    public int ValueIndex { get; private set; } = StartRegionValue;

    public Character? Player => m_Player.IsPresent() ? m_Player : null;
    /// <summary>
    /// Also null when the shot is present but its type is not third person.
    /// </summary>
    public ShotTypeThirdPerson? ShotType => m_Shot.IsPresent() ? m_Shot!.ShotType as ShotTypeThirdPerson : null;

    protected override void OnEnable() => EngineHost.Current!.State<State>().Active = this;

    protected override void OnDisable()
    {
        var state = EngineHost.Current!.State<State>();
        // Clears the slot only if it still holds this instance, so a switcher enabled later stays
        // registered.
        if (state.Active == this) state.Active = null;
    }

    // The player walks with the keyboard in every other scene; this one starts in the touch-regions mode.
    protected override void OnStart() => Player?.Player.InputMove.Change(new InputValueVector2HalfRightMobileController());

    protected override void OnUpdate()
    {
        if (Keyboard.Current is not { } keys) return;
        if (keys.WasPressedThisFrame(ModeKey))
        {
            CurrentMode = CurrentMode == Mode.TouchRegions ? Mode.WithPlayer : Mode.TouchRegions;
            // The index restarts on a mode change, since 15 is valid in the region list but past
            // the end of the four player values.
            ValueIndex = CurrentMode == Mode.TouchRegions ? StartRegionValue : StartPlayerValue;
            Player?.Player.InputMove.Change(CurrentMode == Mode.TouchRegions
                ? new InputValueVector2HalfRightMobileController()
                : new InputValueVector2MotionPrimary());
            ChangeOrbit();
        }
        else if (keys.WasPressedThisFrame(CycleKey))
        {
            // Wraps at the end of the current list: with player, index 3 gives (3 + 1) % 4 = 0.
            ValueIndex = (ValueIndex + 1) % (CurrentMode == Mode.TouchRegions ? RegionValues.Length : PlayerValues.Length);
            ChangeOrbit();
        }
    }

    private void ChangeOrbit()
    {
        var values = CurrentMode == Mode.TouchRegions ? RegionValues : PlayerValues;
        // Without a third-person shot nothing is changed, though ValueIndex has already moved on.
        ShotType?.Orbit.InputOrbit.Change(values[ValueIndex]());
    }
}
