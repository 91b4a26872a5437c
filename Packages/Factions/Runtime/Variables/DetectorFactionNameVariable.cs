using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;

namespace Orvanta.Runtime.Factions;

/// <summary>Reports changes of a faction's name variables: any of them, or one by name.</summary>
[Serializable]
public sealed class DetectorFactionNameVariable : TDetectorGlobalNameVariable<Faction>
{
    public DetectorFactionNameVariable()
    {
    }

    /// <summary>Watches one variable by name, or every variable of the faction without a name.</summary>
    public DetectorFactionNameVariable(Faction? faction, string? name = null)
    {
        m_Variable = faction;
        m_When = string.IsNullOrEmpty(name) ? Detection.Any : Detection.Name;
        m_Name = new IdPathString(name ?? "");
    }
}
