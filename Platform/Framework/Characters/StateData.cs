using Engine;
using Engine.Animation;
using Engine.Serialization;

namespace Tessaline.Runtime.Characters;

/// <summary>A reference to an animation state: a state asset or a bare clip.</summary>
[Serializable]
public struct StateData
{
    public enum Kind
    {
        StateAsset,
        Clip,
    }

    [Serialized] private Kind m_Kind;
    [Serialized] private AnimationStateAsset? m_State;
    [Serialized] private AnimationClip? m_Clip;

    public StateData(AnimationStateAsset? state)
    {
        m_Kind = Kind.StateAsset;
        m_State = state;
        m_Clip = null;
    }

    public StateData(AnimationClip? clip)
    {
        m_Kind = Kind.Clip;
        m_State = null;
        m_Clip = clip;
    }

    public Kind Type => m_Kind;

    public AnimationStateAsset? State => m_State;

    public AnimationClip? Clip => m_Clip;

    /// <summary>Whether there is something for the character's layers to play.</summary>
    public bool IsValid(Character character) =>
        character.IsPresent() && m_Kind switch
        {
            Kind.StateAsset => m_State.IsPresent(),
            Kind.Clip => m_Clip.IsPresent(),
            _ => false,
        };
}
