using Engine;
using Engine.Input;
using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Cameras;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Melee;

namespace Desktop.Scenes.MeleeDuel;

/// <summary>
/// Demo glue of the duel: the player's targets (Tab cycles them), C switches the camera between the soft lock and
/// the follow shot, P turns slow motion on and off on a time-scale layer of its own, and the player's sword is
/// the selected object, so debug drawing shows its striker and trail.
/// </summary>
public sealed class DuelDirector : Component
{
    public const float SHOT_BLEND = 0.5f;
    public const float SLOW_MOTION = 0.25f;
    private const int SLOW_MOTION_LAYER = 7;

    [Serialized] private SceneObject? m_Player = null;
    [Serialized] private SceneObject? m_Grunt = null;
    [Serialized] private SceneObject?[] m_Candidates = [];
    [Serialized] private ShotCamera? m_Camera = null;
    [Serialized] private CameraShot? m_SoftLock = null;
    [Serialized] private CameraShot? m_Follow = null;

    [NonSerialized] private bool m_SlowMotion;

    public Character? Player => m_Player.Get<Character>();

    public Character? Grunt => m_Grunt.Get<Character>();

    public ShotCamera? Camera => m_Camera.IsPresent() ? m_Camera : null;

    public CameraShot? SoftLock => m_SoftLock.IsPresent() ? m_SoftLock : null;

    public bool SlowMotion => m_SlowMotion;

    protected override void OnStart()
    {
        if (Player is not { } player) return;
        foreach (SceneObject? candidate in m_Candidates)
            if (candidate.IsPresent()) player.Combat.Targets.Add(candidate!);
        player.Combat.Targets.Cycle();
        player.Combat.RequestStance<MeleeStance>();
    }

    protected override void OnUpdate()
    {
        var keyboard = Keyboard.Current;
        if (keyboard?.WasPressedThisFrame(Engine.Input.Key.Tab) == true) Player?.Combat.Targets.Cycle();
        if (keyboard?.WasPressedThisFrame(Engine.Input.Key.C) == true) SwitchShot();
        if (keyboard?.WasPressedThisFrame(Engine.Input.Key.P) == true) ToggleSlowMotion();
        if (Player?.Combat.Weapons is { Count: > 0 } weapons && weapons[0].Prop is { } prop && DebugDraw.Selected != prop)
            DebugDraw.Selected = prop;
    }

    protected override void OnDestroy()
    {
        if (m_SlowMotion) TimeManager.RemoveTimeScale(SLOW_MOTION_LAYER);
    }

    private void SwitchShot()
    {
        if (Camera is not { } camera || SoftLock is not { } softLock || !m_Follow.IsPresent()) return;
        camera.ChangeShot(camera.Shot == softLock ? m_Follow! : softLock, SHOT_BLEND);
    }

    private void ToggleSlowMotion()
    {
        m_SlowMotion = !m_SlowMotion;
        if (m_SlowMotion) TimeManager.SetTimeScale(SLOW_MOTION, SLOW_MOTION_LAYER);
        else TimeManager.RemoveTimeScale(SLOW_MOTION_LAYER);
    }
}
