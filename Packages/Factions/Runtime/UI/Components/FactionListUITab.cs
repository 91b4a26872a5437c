using Engine;
using Engine.Serialization;
using Engine.UI;
using Orvanta.Runtime.Factions.UI.Classes;

namespace Orvanta.Runtime.Factions.UI;

/// <summary>A tab that switches its list between joined factions, the others, or both; its marker shows the tab in force.</summary>
[ComponentMenu("Tessaline/UI/Factions/Faction List UI Tab")]
[UpdateOrder(51)]
public sealed class FactionListUITab : Component, IPointerClick, ISubmit
{
    [Serialized] private FactionListUI? m_FactionListUI;
    [Serialized] private FilterFactions.StateFlags m_FilterBy = FilterFactions.StateFlags.Active;
    [Serialized] private SceneObject? m_ActiveFilter;

    public void Configure(FactionListUI? list, FilterFactions.StateFlags filterBy, SceneObject? activeFilter = null)
    {
        m_FactionListUI = list;
        m_FilterBy = filterBy;
        m_ActiveFilter = activeFilter;
    }

    protected override void OnEnable()
    {
        if (!m_FactionListUI.IsPresent()) return;
        m_FactionListUI.EventRefreshUI -= RefreshUI;
        m_FactionListUI.EventRefreshUI += RefreshUI;
        RefreshUI();
    }

    protected override void OnDisable()
    {
        if (m_FactionListUI is not null) m_FactionListUI.EventRefreshUI -= RefreshUI;
    }

    public void RefreshUI()
    {
        if (!m_FactionListUI.IsPresent() || !m_ActiveFilter.IsPresent()) return;
        m_ActiveFilter.SetActive(m_FilterBy == m_FactionListUI.Show);
    }

    /// <summary>A differing filter clears the selection, takes this tab's filter and rebuilds the list once.</summary>
    public void Filter()
    {
        if (!m_FactionListUI.IsPresent() || m_FactionListUI.Show == m_FilterBy) return;
        FactionItemUI.DeselectFactionUI();
        m_FactionListUI.Filter.Show = m_FilterBy;
        m_FactionListUI.RefreshUI();
    }

    public void OnPointerClick(PointerEvent e) => Filter();

    public void OnSubmit() => Filter();
}
