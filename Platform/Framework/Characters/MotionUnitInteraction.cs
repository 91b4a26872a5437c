using Engine.Serialization;

namespace Tessaline.Runtime.Characters;

/// <summary>How far, and toward what, the character can interact.</summary>
public sealed partial class MotionUnit
{
    [Serialized] private float m_InteractionRadius = 2f;
    [Serialized] private InteractionMode m_InteractionMode = InteractionMode.NearCharacter;

    /// <summary>A non-finite radius (a division by zero upstream) is ignored.</summary>
    public float InteractionRadius
    {
        get => m_InteractionRadius;
        set
        {
            if (float.IsFinite(value)) m_InteractionRadius = value;
        }
    }

    public InteractionMode InteractionMode
    {
        get => m_InteractionMode;
        set => m_InteractionMode = value;
    }
}
