using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Traversal;

/// <summary>
/// What a traverse offers besides moving: whether its traversal may be cancelled, how a character jumps off,
/// named actions and named motion states. Shared by many traverses, so it keeps no per-character state.
/// </summary>
[AssetMenu("Tessaline/Traversal/Motion Actions", FileName = "Motion Actions", Order = 50)]
public class MotionActions : Asset
{
    private const float DASH_GRAVITY = 1f;
    private const float DASH_FADE = 0.25f;

    [Serialized] private PropertyGetBool m_CanCancel = GetBoolValue.Create(true);
    [Serialized] private PropertyGetBool m_CanJump = GetBoolValue.Create(true);
    [Serialized] private EnablerFloat m_CustomJumpForce = new(false, 5f);
    [Serialized] private bool m_DashOnJump = true;
    [Serialized] private Vector3 m_DashLocalDirection = new(0f, 1f, 0f);
    [Serialized] private float m_DashSpeed = 10f;
    [Serialized] private float m_DashDuration = 0.5f;
    [Serialized] private MotionActionsList m_ActionsList = new();
    [Serialized] private MotionStateList m_StateList = new();

    public MotionActionsList ActionsList
    {
        get => m_ActionsList ??= new MotionActionsList();
        internal set => m_ActionsList = value;
    }

    public MotionStateList StateList
    {
        get => m_StateList ??= new MotionStateList();
        internal set => m_StateList = value;
    }

    public bool CanCancel(Args args) => m_CanCancel?.Get(args) ?? false;

    public bool CanJump(Args args) => m_CanJump?.Get(args) ?? false;

    /// <summary>
    /// Cancels the traversal, waits the frame in which the motion ends and lets go, then dashes along the
    /// traverse's direction and jumps.
    /// </summary>
    public async Task AttemptJump(Traverse traverse, Character character)
    {
        character.Combat.RequestStance<TraversalStance>().ForceCancel();
        await Awaiters.NextFrame();
        if (ApplicationManager.IsExiting || !character.IsPresent()) return;

        if (m_DashOnJump)
        {
            Vector3 direction = traverse.Transform.TransformDirection(m_DashLocalDirection).Normalized;
            character.Dash.Execute(direction, m_DashSpeed, DASH_GRAVITY, m_DashDuration, DASH_FADE).Forget(character);
        }

        float force = m_CustomJumpForce is { IsEnabled: true } custom ? custom.Value : character.Motion.JumpForce;
        character.Motion.ForceJump(force);
    }

    public void AttemptAction(IdString actionId, Traverse traverse, Character character) =>
        ActionsList.Get(actionId)?.Run(traverse, character);

    public void AttemptStateEnter(IdString stateId, Traverse traverse, Character character) =>
        StateList.Get(stateId)?.OnEnter(traverse, character);

    public void AttemptStateExit(IdString stateId, Traverse traverse, Character character) =>
        StateList.Get(stateId)?.OnExit(traverse, character);
}
