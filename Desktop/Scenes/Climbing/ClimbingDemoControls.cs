using Engine;
using Engine.Animation;
using Engine.Input;
using Engine.Rendering;
using Engine.Serialization;
using Engine.UI;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Traversal;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.Climbing;

/// <summary>
/// Demo glue for the climbing wall: a key that grabs the nearest strip (any strip of the loaded scenes within
/// reach), a key that steps through the strips' gizmos, and a status line with the player's strip, its place there, the stance flags, the motion state,
/// what plays, where a leap would go and the last enter and exit. The other keys are triggers in the scene
/// running the traversal nodes.
/// </summary>
public sealed class ClimbingDemoControls : Component
{
    public const Key GrabKey = Key.E;
    public const Key GizmosKey = Key.F10;

    private const float REACH = 2f;

    [Serialized] private Label? m_Status = null;

    private readonly PropertyGetDirection _localInput = GetDirectionCharactersInputLocal.Create();
    private readonly TraversalJournal _journal = new("Climbing: ");
    private readonly List<TraverseInteractive> _strips = new();
    private Args? _playerArgs;
    private int _selected = -1;
    private Shown _shown;

    /// <summary>The player's latest enters and exits, oldest first ("enter Left Route", "exit Left Route").</summary>
    public List<string> Journal => _journal.Lines;

    public string StatusText => m_Status?.Text ?? "";

    protected override void OnUpdate()
    {
        _journal.Bind();
        // Grabbing stays here: it picks the nearest strip.
        if (_journal.Player is { } player && Keyboard.Current is { } keys && keys.WasPressedThisFrame(GrabKey) && Nearest(player) is { } strip)
            strip.Enter(player, InteractiveTransitionData.None).Forget(this);

        if (Keyboard.Current is { } keyboard && keyboard.WasPressedThisFrame(GizmosKey)) SelectNextGizmos();
        RefreshStatus();
    }

    protected override void OnDisable() => _journal.Unbind();

    // Made once per player: the preview asks every frame.
    private Args PlayerArgs(Character player)
    {
        if (_playerArgs?.Self != player.SceneObject) _playerArgs = new Args(player.SceneObject);
        return _playerArgs;
    }

    private TraverseInteractive? Nearest(Character player)
    {
        TraverseInteractive? nearest = null;
        float best = REACH;
        Engine.Scenes.FindAll(includeInactive: false, _strips);
        foreach (TraverseInteractive strip in _strips)
        {
            if (!strip.IsActiveAndEnabled) continue;
            float distance = Vector3.Distance(strip.CalculateStartPosition(player), player.Transform.Position);
            if (distance > best) continue;
            best = distance;
            nearest = strip;
        }

        return nearest;
    }

    // Where F's leap would go: the held direction in the player's own space, x to the right and z ahead, seen
    // as up on the screen; none held asks for the closest. Asked with debug drawing off, so only a real leap
    // leaves its choice lines.
    private Traverse? Leap(TraverseInteractive current, Character player)
    {
        if (Camera.Main is not { } view) return null;
        Vector3 input = _localInput.Get(PlayerArgs(player));
        bool drawing = DebugDraw.Enabled;
        DebugDraw.Enabled = false;
        Traverse? next = current.GetCandidateConnection(player, view, new Vector2(input.x, input.z));
        DebugDraw.Enabled = drawing;
        return next;
    }

    // The first press shows debug drawing; later presses select the next strip, then none.
    private void SelectNextGizmos()
    {
        if (!DebugDraw.Enabled)
        {
            DebugDraw.Enabled = true;
            _selected = -1;
        }

        Engine.Scenes.FindAll(includeInactive: false, _strips);
        _selected = (_selected + 1) % (_strips.Count + 1);
        TraverseInteractive? chosen = _selected < _strips.Count ? _strips[_selected] : null;
        DebugDraw.Selected = chosen.IsPresent() ? chosen!.SceneObject : null;
    }

    private void RefreshStatus()
    {
        if (!m_Status.IsPresent() || _journal.Player is not { } player || _journal.Stance is not { } stance) return;
        Traverse? traverse = stance.Traverse;
        Traverse? leap = traverse is TraverseInteractive strip ? Leap(strip, player) : null;
        // The place to a tenth, as shown: the text is rebuilt only when something shown changed.
        var shown = new Shown(traverse, MathF.Round(stance.RelativePosition.x * 10f), MathF.Round(stance.RelativePosition.z * 10f),
            stance.InInteractiveTransition, stance.AllowMovement, stance.CurrentStateId, Playing(player), leap, _journal.Version);
        if (shown == _shown) return;
        _shown = shown;

        string on = traverse.IsPresent() ? traverse!.SceneObject.Name : "off the wall";
        string where = traverse is TraverseInteractive ? $" at ({shown.X / 10f:F1}, {shown.Z / 10f:F1})" : "";
        string state = stance.CurrentStateId == IdString.EMPTY ? "-" : stance.CurrentStateId.String;
        m_Status!.Text = $"player: {on}{where}; transition {shown.Transition}, movement {shown.Movement}, state {state}, " +
                         $"{Describe(shown.Playing)}; F → {(leap.IsPresent() ? leap!.SceneObject.Name : "-")}; last enter {_journal.LastEnter}, last exit {_journal.LastExit}";
    }

    private readonly record struct Shown(Traverse? Traverse, float X, float Z, bool Transition, bool Movement, IdString State,
        object? Playing, Traverse? Leap, int JournalVersion);

    // A leap's clip while one plays, else the climbing state, else the newest gesture (the sword's guard pose).
    private static object? Playing(Character player)
    {
        IReadOnlyList<GestureInfo> gestures = player.Gestures.Active;
        for (int i = gestures.Count - 1; i >= 0; i--)
            if (!gestures[i].Config.RootMotion && !gestures[i].Clip.IsLooping && !gestures[i].IsStopping) return gestures[i].Clip;
        IReadOnlyList<LayerInfo> layers = player.States.Layers;
        for (int i = layers.Count - 1; i >= 0; i--)
            if (layers[i].State is StateTraverseBase && !layers[i].IsStopping) return layers[i].State;
        return gestures.Count > 0 ? gestures[^1].Clip : null;
    }

    private static string Describe(object? playing) => playing switch
    {
        AnimationClip clip => "plays " + clip.Name,
        AnimationStateAsset state => $"plays {state.Name} ({state.StateClip?.Name ?? "-"})",
        null => "plays nothing",
        _ => "plays a state",
    };
}
