using Engine;

namespace Orvanta.Runtime.Factions.UI;

/// <summary>One row of a faction list; its class-wide members hold the selected faction.</summary>
[ComponentMenu("Tessaline/UI/Factions/Faction Item UI")]
public sealed class FactionItemUI : TFactionUI
{
    /// <summary>The faction selected last, or none.</summary>
    public static Faction? UI_LastFactionSelected
    {
        get => FactionSelection.Current?.Last;
        set
        {
            if (FactionSelection.Current is { } selection) selection.Last = value;
        }
    }

    /// <summary>A faction was selected (member, faction), or the selection was cleared (none, none).</summary>
    public static event Action<Member?, Faction?>? EventSelect
    {
        add { if (FactionSelection.Current is { } selection) selection.Select += value; }
        remove { if (FactionSelection.Current is { } selection) selection.Select -= value; }
    }

    public static void SelectFactionUI(Member? member, Faction? faction)
    {
        if (FactionSelection.Current is not { } selection) return;
        selection.Last = faction;
        selection.Select?.Invoke(member, faction);
    }

    public static void DeselectFactionUI()
    {
        if (FactionSelection.Current is not { } selection) return;
        selection.Last = null;
        selection.Select?.Invoke(null, null);
    }

    public void RefreshUI(Member? member, Faction? faction) => Refresh(member, faction);
}
