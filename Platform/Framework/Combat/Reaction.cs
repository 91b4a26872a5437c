using Engine;
using Engine.Animation;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Characters;

/// <summary>A hit reaction: one clip per side the blow can come from, played as a gesture.</summary>
public class Reaction : Asset, IReaction
{
    [Serialized] protected RunConditionsList m_Conditions = new();
    [Serialized] protected AnimationClip? m_FromFront;
    [Serialized] protected AnimationClip? m_FromBack;
    [Serialized] protected AnimationClip? m_FromLeft;
    [Serialized] protected AnimationClip? m_FromRight;
    [Serialized] protected AnimationMask? m_Mask;
    [Serialized] protected PropertyGetDecimal m_Speed = GetDecimalConstant.Create(1);
    [Serialized] protected float m_Gravity = 1f;
    [Serialized] protected float m_CancelTime = 0.3f;
    [Serialized] protected float m_TransitionIn = 0.1f;
    [Serialized] protected float m_TransitionOut = 0.25f;

    public float TransitionOut => m_TransitionOut;

    public bool CanRun(Character character, Args args, ReactionInput input) =>
        (m_Conditions?.Check(args) ?? true) &&
        (m_FromFront.IsPresent() || m_FromBack.IsPresent() || m_FromLeft.IsPresent() || m_FromRight.IsPresent());

    public ReactionOutput Run(Character character, Args args, ReactionInput input)
    {
        AnimationClip? clip = ClipFor(input.Direction);
        if (clip is null) return ReactionOutput.EMPTY;

        float speed = (float)(m_Speed?.Get(args) ?? 1d);
        var config = new ConfigGesture(0f, clip.Length, speed, true, m_TransitionIn, m_TransitionOut);
        character.Gestures.CrossFadeUnawaited(clip, m_Mask, BlendMode.Blend, config, true);
        return new ReactionOutput(clip.Length, speed, m_CancelTime, m_Gravity, this);
    }

    // The direction is already in the character's own space: the side the blow comes from is the dominant
    // horizontal axis of its reverse, ties going to front or back.
    private AnimationClip? ClipFor(Vector3 direction)
    {
        Vector3 from = -direction;
        AnimationClip? side = from == Vector3.zero ? m_FromFront
            : MathF.Abs(from.x) > MathF.Abs(from.z) ? (from.x > 0f ? m_FromRight : m_FromLeft)
            : from.z >= 0f ? m_FromFront : m_FromBack;
        if (side.IsPresent()) return side;
        if (m_FromFront.IsPresent()) return m_FromFront;
        return null;
    }
}
