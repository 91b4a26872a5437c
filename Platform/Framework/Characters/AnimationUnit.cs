using Engine;
using Engine.Animation;
using Engine.Serialization;

namespace Tessaline.Runtime.Characters;

/// <summary>The character's animation side: root-motion switches, the default hit reaction, its animator and bones.</summary>
[Serializable]
public sealed class AnimationUnit
{
    [Serialized] private bool m_RootMotionPosition = true;
    [Serialized] private bool m_RootMotionRotation = true;
    [Serialized] private Reaction? m_Reaction = null;

    [NonSerialized] private Character? m_Character;
    [NonSerialized] private IReaction? m_ReactionOverride;
    [NonSerialized] private Animator? m_Animator;

    public bool RootMotionPosition
    {
        get => m_RootMotionPosition;
        set => m_RootMotionPosition = value;
    }

    public bool RootMotionRotation
    {
        get => m_RootMotionRotation;
        set => m_RootMotionRotation = value;
    }

    /// <summary>The hit reaction played when nothing else supplies one.</summary>
    public IReaction? Reaction
    {
        get => m_ReactionOverride ?? m_Reaction;
        set => m_ReactionOverride = value;
    }

    /// <summary>The animator on the character's object, else the first one beneath it.</summary>
    public Animator? Animator
    {
        get
        {
            if (m_Animator.IsPresent() || m_Character is not { } character) return m_Animator;
            m_Animator = character.SceneObject.GetComponent<Animator>() ?? character.SceneObject.GetComponentInChildren<Animator>();
            return m_Animator;
        }
    }

    /// <summary>The descendant named after the bone; none when the character has no such child.</summary>
    public Transform? GetBone(HumanBone bone)
    {
        if (m_Character is not { } character) return null;
        return FindNamed(character.Transform, bone.ToString());
    }

    internal void Bind(Character character) => m_Character = character;

    private static Transform? FindNamed(Transform parent, string name)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            Transform child = parent.GetChild(i);
            if (child.SceneObject.Name == name) return child;
            if (FindNamed(child, name) is { } found) return found;
        }

        return null;
    }
}
