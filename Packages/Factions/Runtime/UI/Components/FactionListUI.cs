/*
 * Resolves a member, then fills a content rectangle with rows for the factions that the filter
 * accepts for that member. Bind runs on enable and again one frame after start; it subscribes to
 * the member's change event, and each change runs RefreshUI. RefreshUI collects, sorts, resizes
 * the row pool, hands each row its faction and then raises EventRefreshUI, from which
 * FactionListUITab updates its marker. Release ends the subscription on disable.
 */
using System.Collections;
using Engine;
using Engine.Serialization;
using Engine.UI;
using Orvanta.Runtime.Factions.UI.Classes;
using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions.UI;

/// <summary>One row per faction of the repository that passes the filter, sorted by sort order, under a
/// content rectangle; rows are reused between rebuilds.</summary>
[ComponentMenu("Tessaline/UI/Factions/Faction List UI")]
[UpdateOrder(51)]
public sealed class FactionListUI : Component
{
    [Serialized] private PropertyGetGameObject m_Member = GetGameObjectPlayer.Create();
    [Serialized] private FilterFactions m_Filter = new();
    [Serialized] private RectTransform? m_Content;
    [Serialized] private SceneObject? m_Prefab;

    [NonSerialized] private Member? m_ResolvedMember;
    /// <summary>
    /// Filled from the repository at the first collection that has a member, then reused by later
    /// ones.
    /// </summary>
    [NonSerialized] private Faction?[]? m_Factions;
    /// <summary>
    /// The member that holds the OnChange subscription, kept apart from m_ResolvedMember so that
    /// Release unsubscribes from the right one.
    /// </summary>
    [NonSerialized] private Member? m_Listened;

    public void Configure(RectTransform? content, SceneObject? prefab, FilterFactions? filter = null, PropertyGetGameObject? member = null)
    {
        m_Content = content;
        m_Prefab = prefab;
        if (filter is not null) m_Filter = filter;
        if (member is not null) m_Member = member;
    }

    /// <summary>Raised after every rebuild.</summary>
    public event Action? EventRefreshUI;

    public FilterFactions Filter => m_Filter ??= new FilterFactions();

    /// <summary>Setting it rebuilds the list.</summary>
    public FilterFactions.StateFlags Show
    {
        get => Filter.Show;
        set
        {
            Filter.Show = value;
            RefreshUI();
        }
    }

    protected override void OnEnable() => Bind();

    /// <summary>
    /// The second bind picks up a member that was not there yet on enable.
    /// </summary>
    protected override void OnStart() => StartRoutine(BindAfterOneFrame());

    protected override void OnDisable() => Release();

    public void OnChange() => RefreshUI();

    [ContextMenu("Refresh UI")]
    public void RefreshUI()
    {
        if (!m_Content.IsPresent() || !m_Prefab.IsPresent()) return;
        var factions = CollectFactions();
        SortStable(factions);
        // After this, child i exists for each faction i; with no factions, every row is destroyed.
        RowPool.Resize(m_Content, m_Prefab, factions.Length);
        for (var i = 0; i < factions.Length; i++)
            m_Content.GetChild(i).SceneObject.Get<FactionItemUI>()?.RefreshUI(m_ResolvedMember, factions[i]);
        EventRefreshUI?.Invoke();
    }

    /// <summary>The factions that pass the filter, in repository order; none without a member.</summary>
    public Faction[] CollectFactions()
    {
        if (!m_ResolvedMember.IsPresent()) return [];
        m_Factions ??= Settings.From<FactionsRepository>().Factions.Factions;
        var taken = new List<Faction>(m_Factions.Length);
        foreach (var faction in m_Factions)
            if (Filter.Check(faction, m_ResolvedMember)) taken.Add(faction!);
        return taken.ToArray();
    }

    public int SortFactions(Faction a, Faction b) => a.SortOrder.CompareTo(b.SortOrder);

    // Insertion sort keeps repository order among equal sort orders.
    private void SortStable(Faction[] factions)
    {
        for (var i = 1; i < factions.Length; i++)
        {
            var item = factions[i];
            var j = i - 1;
            // The strict comparison stops at an equal order: with sort orders 3, 1, 3 the 1 moves
            // before the first 3, and the last 3 stays behind it.
            while (j >= 0 && SortFactions(factions[j], item) > 0)
            {
                factions[j + 1] = factions[j];
                j--;
            }
            factions[j + 1] = item;
        }
    }

    private void Bind()
    {
        // Comes before the presence check, so a failed lookup leaves no old subscription, and the
        // second bind does not subscribe twice.
        Release();
        m_ResolvedMember = m_Member.Get(SceneObject).Get<Member>();
        if (!m_ResolvedMember.IsPresent()) return;
        m_ResolvedMember.EventChange += OnChange;
        m_Listened = m_ResolvedMember;
        RefreshUI();
    }

    private IEnumerator BindAfterOneFrame()
    {
        yield return null;
        Bind();
    }

    private void Release()
    {
        if (m_Listened is null) return;
        m_Listened.EventChange -= OnChange;
        m_Listened = null;
    }
}
