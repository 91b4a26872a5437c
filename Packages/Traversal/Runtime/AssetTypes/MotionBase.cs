using Engine;
using Engine.Animation;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Traversal;

/// <summary>
/// What every traversal motion shares: who may use it, which point of the character it moves, gravity,
/// blend times, momentum when it ends, and the lists run when it starts and finishes.
/// </summary>
public abstract class MotionBase : Asset
{
    /// <summary>Priority of the motion's move requests.</summary>
    public const int MOVE_DIRECTION_KEY = 9;

    /// <summary>Key of the motion's gravity influence.</summary>
    public const int GRAVITY_KEY = 9;

    [Serialized] protected RunConditionsList m_CanUse = new();
    [Serialized] protected Anchor m_Anchor = Anchor.Feet;
    [Serialized, Range(0f, 1f)] protected float m_Gravity;
    [Serialized] protected float m_TransitionIn = 0.1f;
    [Serialized] protected float m_TransitionOut = 0.25f;
    [Serialized] protected bool m_ApplyMomentum;
    [Serialized] protected float m_MomentumDuration = 0.1f;
    [Serialized] protected float m_MomentumTransition = 0.25f;
    [Serialized] protected RunInstructionsList m_OnStart = new();
    [Serialized] protected RunInstructionsList m_OnFinish = new();

    public float Gravity => m_Gravity;

    public float TransitionIn => m_TransitionIn;

    /// <summary>The blend-out time; also the fade when a traversal is force-cancelled.</summary>
    public float TransitionOut => m_TransitionOut;

    /// <summary>The clip a character plays when it leaves this motion toward <paramref name="direction"/>.</summary>
    public abstract AnimationClip? GetExitAnimation(Vector3 direction, Quaternion rotation);

    public bool CanUse(Args args) => m_CanUse?.Check(args) ?? true;

    /// <summary>The anchor point in world space, lowered by the controller's skin width so it touches what it stands on.</summary>
    public Vector3 CharacterPosition(Character character)
    {
        float skinWidth = character.Driver.SkinWidth;
        Vector3 point = m_Anchor switch
        {
            Anchor.Crown => character.CrownPosition,
            Anchor.Center => character.Transform.Position + Vector3.up * (character.Motion.Height * 0.5f),
            Anchor.Feet => character.FeetPosition,
            _ => throw new ArgumentOutOfRangeException(nameof(m_Anchor), m_Anchor, "Unknown anchor"),
        };
        return point - Vector3.up * skinWidth;
    }

    /// <summary>Keeps the character going along its forward at the speed it was moving, when the motion asks for momentum.</summary>
    public void ApplyMomentum(Character character)
    {
        if (!m_ApplyMomentum) return;
        float speed = character.Driver.WorldMoveDirection.Magnitude;
        character.Motion.StartTransient(character.Transform.Forward, speed, m_MomentumDuration, m_MomentumTransition);
    }

    // Written so that NaN takes the floor instead of reaching a transform or a state layer.
    protected static float AtLeast(float value, float floor) => value >= floor ? value : floor;
}
