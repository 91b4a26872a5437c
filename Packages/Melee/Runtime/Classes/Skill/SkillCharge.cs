using Engine.Serialization;
using Tessaline.Runtime.Characters;

namespace Tessaline.Runtime.Melee;

/// <summary>The pose held while the skill's key is charged.</summary>
[Serializable]
public sealed class SkillCharge
{
    [Serialized] private StateData m_State = default;
    [Serialized] private int m_Layer = 6;

    public StateData State => m_State;

    public int Layer => m_Layer;
}
