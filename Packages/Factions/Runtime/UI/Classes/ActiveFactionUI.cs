/*
 * Switches a marker object on or off by comparing the panel's faction with the selection announced
 * by FactionItemUI.
 */
using Engine;
using Engine.Serialization;

namespace Orvanta.Runtime.Factions.UI;

/// <summary>A marker that lights while the panel's faction is the selected one.</summary>
[Serializable]
public sealed class ActiveFactionUI : TActiveUI
{
    [Serialized] private SceneObject? m_ActiveIfSelected;

    /// <summary>
    /// Null until the first Refresh, which keeps the marker off.
    /// </summary>
    [NonSerialized] private Faction? m_Faction;

    public void Configure(SceneObject? activeIfSelected) => m_ActiveIfSelected = activeIfSelected;

    public void OnEnable()
    {
        // Removing first leaves one subscription even if OnEnable runs twice.
        FactionItemUI.EventSelect -= OnSelect;
        FactionItemUI.EventSelect += OnSelect;
        // Catches up with a selection made while this was not listening.
        OnSelect(null, FactionItemUI.UI_LastFactionSelected);
    }

    public void OnDisable() => FactionItemUI.EventSelect -= OnSelect;

    public void Refresh(Faction? faction)
    {
        m_Faction = faction;
        OnSelect(null, FactionItemUI.UI_LastFactionSelected);
    }

    /// <summary>
    /// The member is ignored; only the faction decides.
    /// </summary>
    public void OnSelect(Member? member, Faction? faction)
    {
        if (!m_ActiveIfSelected.IsPresent()) return;
        m_ActiveIfSelected.SetActive(faction.IsPresent() && m_Faction.IsPresent() && m_Faction.Equals(faction));
    }
}
