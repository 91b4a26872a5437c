using Engine;
using Orvanta.Runtime.Factions;
using Orvanta.Runtime.Factions.UI;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;
using static Factions.Tests.FactionWorld;

namespace Factions.Tests.Scripting;

/// <summary>Shows one faction, as the interface panels do.</summary>
public sealed class FactionBadge : BaseFactionUI
{
}

/// <summary>
/// Two factions and two members, booted: the player holds 60 points with Wardens (titled "Keepers", blue)
/// and 0 with Traders; the other member is in Traders; Wardens are friendly towards Traders.
/// </summary>
public sealed class Hall : IDisposable
{
    internal readonly FactionWorld World = new();
    public readonly Faction Wardens;
    public readonly Faction Traders;
    public readonly Member Player;
    public readonly Member Other;
    public readonly Args Args;

    public Hall(NameList? wardensVariables = null)
    {
        Traders = NewFaction("Traders");
        Wardens = NewFaction("Wardens");
        Wardens.Configure(title: "Keepers", color: Color.blue, reputation: Standard(), names: wardensVariables,
            relationships: new FactionRelationshipData(Traders, "Friendly"));
        World.Boot(Wardens, Traders);
        Player = NewMember("Player", (Wardens, 60), (Traders, 0));
        Other = NewMember("Other", (Traders, 0));
        ShortcutPlayer.Change(Player.SceneObject);
        Args = new Args(Player.SceneObject, Other.SceneObject);
    }

    public static PropertyGetFaction Fixed(Faction? faction) => GetFactionInstance.Create(faction);

    public static PropertyGetGameObject Object(Component? component) => GetGameObjectInstance.Create(component?.SceneObject);

    public void Dispose() => World.Dispose();
}
