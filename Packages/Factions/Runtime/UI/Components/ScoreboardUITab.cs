/*
 * Lets a click or submit sort a ScoreboardUI by this tab's column. Filter passes the column and
 * direction to SetSort; the scoreboard then rebuilds and raises EventRefreshUI, and the tabs
 * listening to it answer in RefreshUI by showing or hiding their marker and arrow. Each tab keeps
 * its own direction, so returning to a column sorts it the way that tab last did.
 */
using Engine;
using Engine.Serialization;
using Engine.UI;

namespace Orvanta.Runtime.Factions.UI;

/// <summary>A column tab: makes its column the sort column, and clicked again turns the direction and its arrow over.</summary>
[ComponentMenu("Tessaline/UI/Factions/Scoreboard UI Tab")]
[UpdateOrder(51)]
public sealed class ScoreboardUITab : Component, IPointerClick, ISubmit
{
    [Serialized] private ScoreboardUI? m_ScoreboardUI;
    [Serialized] private SortDirection m_SortDirection = SortDirection.Descending;
    [Serialized] private int m_SortIndex;
    [Serialized] private SceneObject? m_ActiveIndex;
    [Serialized] private SceneObject? m_DirectionArrow;

    public void Configure(ScoreboardUI? scoreboard, int sortIndex, SortDirection direction,
        SceneObject? activeIndex = null, SceneObject? directionArrow = null)
    {
        m_ScoreboardUI = scoreboard;
        m_SortIndex = sortIndex;
        m_SortDirection = direction;
        m_ActiveIndex = activeIndex;
        m_DirectionArrow = directionArrow;
    }

    protected override void OnEnable()
    {
        if (!m_ScoreboardUI.IsPresent()) return;
        // Removing first keeps a single subscription if this runs twice.
        m_ScoreboardUI.EventRefreshUI -= RefreshUI;
        m_ScoreboardUI.EventRefreshUI += RefreshUI;
        RefreshUI();
    }

    protected override void OnDisable()
    {
        if (m_ScoreboardUI is not null) m_ScoreboardUI.EventRefreshUI -= RefreshUI;
    }

    public void RefreshUI()
    {
        if (!m_ScoreboardUI.IsPresent()) return;
        var active = m_ScoreboardUI.SortIndex == m_SortIndex;
        if (m_ActiveIndex.IsPresent()) m_ActiveIndex.SetActive(active);
        if (m_DirectionArrow.IsPresent()) m_DirectionArrow.SetActive(active);
    }

    public void Filter()
    {
        if (!m_ScoreboardUI.IsPresent()) return;
        // Only the column already in force turns over. A tab set to Descending while another
        // column is in force sorts descending on the first click and ascending on the second, with
        // the arrow's y scale at -1.
        if (m_ScoreboardUI.SortIndex == m_SortIndex)
        {
            m_SortDirection = m_SortDirection == SortDirection.Ascending ? SortDirection.Descending : SortDirection.Ascending;
            if (m_DirectionArrow.IsPresent())
                m_DirectionArrow.Transform.LocalScale = m_SortDirection == SortDirection.Descending
                    ? new Vector3(1f, 1f, 1f)
                    : new Vector3(1f, -1f, 1f);
        }
        // Comes after the flip, so the rebuild already sorts in the new direction.
        m_ScoreboardUI.SetSort(m_SortIndex, m_SortDirection);
    }

    public void OnPointerClick(PointerEvent e) => Filter();

    public void OnSubmit() => Filter();
}
