using Engine.Serialization;

namespace Desktop.Figures;

/// <summary>The parts of one arm, by the names of the figure's children.</summary>
[Serializable]
public sealed class ArmChain
{
    [Serialized] private string m_UpperArm = "";
    [Serialized] private string m_LowerArm = "";
    [Serialized] private string m_Hand = "";

    public string UpperArm => m_UpperArm;
    public string LowerArm => m_LowerArm;
    public string Hand => m_Hand;
}
