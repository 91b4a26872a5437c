using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions;

/// <summary>The project's factions settings: the stance list and every faction.</summary>
public sealed class FactionsRepository : TRepository<FactionsRepository>
{
    public const string REPOSITORY_ID = "factions.general";

    [Serialized] private FactionsVersion m_Version = new();
    [Serialized] private FactionStances m_Stances = new();
    [Serialized] private GlobalFactions m_Factions = new();

    public override string RepositoryID => REPOSITORY_ID;

    public FactionsVersion Version => m_Version ??= new FactionsVersion();

    public FactionStances Stances => m_Stances ??= new FactionStances();

    public GlobalFactions Factions => m_Factions ??= new GlobalFactions();

    /// <summary>Replaces the settings of this host's copy; tests and tools build them in code.</summary>
    public void Configure(FactionStances stances, GlobalFactions factions)
    {
        m_Stances = stances;
        m_Factions = factions;
    }
}
