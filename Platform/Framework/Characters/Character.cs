using Engine;
using Engine.Physics;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Characters;

/// <summary>
/// A walking character: each frame the player unit turns input into a move request, the motion unit picks the
/// request that wins, and the driver moves the controller by it.
/// </summary>
[OnePerObject]
[Requires(typeof(CharacterController))]
public partial class Character : Component
{
    [Serialized] private bool m_IsPlayer;
    [Serialized] private bool m_IsDead;
    [Serialized] private TimeMode m_Time;
    [Serialized] private MotionUnit m_Motion = new();
    [Serialized] private DriverUnit m_Driver = new();
    [Serialized] private PlayerUnit m_Player = new();

    /// <summary>A dead character takes no more blows: strikes treat it as a plain object.</summary>
    public bool IsDead
    {
        get => m_IsDead;
        set => m_IsDead = value;
    }

    /// <summary>An enabled player character is the player shortcut.</summary>
    public bool IsPlayer
    {
        get => m_IsPlayer;
        set
        {
            if (m_IsPlayer == value) return;
            m_IsPlayer = value;
            if (IsActiveAndEnabled) UpdateShortcut();
        }
    }

    public TimeMode Time
    {
        get => m_Time;
        set => m_Time = value;
    }

    public MotionUnit Motion => m_Motion;
    public DriverUnit Driver => m_Driver;
    public PlayerUnit Player => m_Player;

    /// <summary>The character's origin is at its feet.</summary>
    public Vector3 FeetPosition => Transform.Position;

    public Vector3 CrownPosition => Transform.Position + Vector3.up * m_Motion.Height;

    protected override void OnEnable()
    {
        EnableUnits();
        m_Player.InputMove.OnStartup();
        UpdateShortcut();
    }

    protected override void OnDisable()
    {
        DisableUnits();
        m_Player.InputMove.OnDispose();
        if (ShortcutPlayer.Instance == SceneObject) ShortcutPlayer.Change(null);
    }

    protected override void OnUpdate()
    {
        float deltaTime = m_Time.DeltaTime;
        if (m_IsPlayer) m_Player.Update(this);
        m_Motion.SteerToMarkers(this);
        Vector3 velocity = m_Motion.Resolve(Transform) + m_Motion.AdvanceTransient(deltaTime);
        m_Driver.Move(this, velocity, deltaTime);
        if (m_Driver.KinematicUpdates) m_Motion.TurnToward(Transform, velocity, deltaTime);
        UpdateUnits(deltaTime);
    }

    private void UpdateShortcut()
    {
        if (m_IsPlayer) ShortcutPlayer.Change(SceneObject);
        else if (ShortcutPlayer.Instance == SceneObject) ShortcutPlayer.Change(null);
    }
}
