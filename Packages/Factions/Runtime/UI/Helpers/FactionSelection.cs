using Engine;

namespace Orvanta.Runtime.Factions.UI;

/// <summary>The faction selected last in one host, with its notification.</summary>
internal sealed class FactionSelection
{
    public Faction? Last;
    public Action<Member?, Faction?>? Select;

    public static FactionSelection? Current => EngineHost.Current?.State<FactionSelection>();
}
