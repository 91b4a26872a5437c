namespace Tessaline.Runtime.Characters;

/// <summary>Picks the navigation agent type an off-mesh link serves.</summary>
[Serializable]
public sealed class AgentTypeSelector
{
    public int AgentTypeId;
}
