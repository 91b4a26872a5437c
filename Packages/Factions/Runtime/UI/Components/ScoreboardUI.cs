using Engine;
using Engine.Serialization;
using Engine.UI;
using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions.UI;

/// <summary>
/// The members of one faction, or of every faction, as rows sorted by one cell column. Rows are rebuilt when
/// a shown faction's member count changes; their cells are re-read and re-sorted every half second of game
/// time, after animation.
/// </summary>
[ComponentMenu("Tessaline/UI/Factions/Scoreboard UI")]
[UpdateOrder(51)]
public sealed class ScoreboardUI : BaseFactionUI
{
    private const double RefreshInterval = 0.5;

    [Serialized] private CompareFactionOrAny m_Faction = new();
    [Serialized] private RectTransform? m_Content;
    [Serialized] private SceneObject? m_Prefab;
    [Serialized] private SortDirection m_SortDirection = SortDirection.Descending;
    [Serialized] private int m_SortFieldIndex;

    [NonSerialized] private Faction?[] _factions = [];
    [NonSerialized] private List<Member> _members = new();
    [NonSerialized] private double _lastUpdate;
    [NonSerialized] private bool _built;
    [NonSerialized] private readonly RowOrder _order = new();

    /// <summary>Raised after every rebuild.</summary>
    public event Action? EventRefreshUI;

    public int SortIndex => m_SortFieldIndex;

    public SortDirection SortDirection => m_SortDirection;

    public void Configure(CompareFactionOrAny faction, RectTransform? content, SceneObject? prefab,
        SortDirection direction = SortDirection.Descending, int sortIndex = 0)
    {
        m_Faction = faction;
        m_Content = content;
        m_Prefab = prefab;
        m_SortDirection = direction;
        m_SortFieldIndex = sortIndex;
    }

    protected override void OnAwake()
    {
        Faction = m_Faction.Get(SceneObject);
        RefreshUI();
    }

    protected override void OnEnable()
    {
        Faction.EventMembersCountChange -= OnMembersCountChange;
        Faction.EventMembersCountChange += OnMembersCountChange;
        RefreshUI();
    }

    protected override void OnDisable() => Faction.EventMembersCountChange -= OnMembersCountChange;

    protected override void OnStart() => RefreshUI();

    protected override void OnLateUpdate()
    {
        if (!_built) return;
        var now = Time.NowAsDouble;
        if (!(_lastUpdate < now)) return;
        Refresh(_members);
        _lastUpdate = now + RefreshInterval;
    }

    public void SetSortIndex(int index)
    {
        m_SortFieldIndex = index;
        RefreshUI();
    }

    public void SetSortDirection(SortDirection direction)
    {
        m_SortDirection = direction;
        RefreshUI();
    }

    /// <summary>Takes a column tab's choice and rebuilds once.</summary>
    public void SetSort(int index, SortDirection direction)
    {
        m_SortFieldIndex = index;
        m_SortDirection = direction;
        RefreshUI();
    }

    [ContextMenu("Refresh UI")]
    public void RefreshUI()
    {
        if (!m_Content.IsPresent() || !m_Prefab.IsPresent()) return;
        _members = CollectMembers();
        RowPool.Resize(m_Content, m_Prefab, _members.Count);
        Refresh(_members);
        if (m_Content.ChildCount > 0) _built = true;
        EventRefreshUI?.Invoke();
    }

    /// <summary>Pairs member i with row i in the current sibling order, then sorts and stripes the rows.</summary>
    public void Refresh(List<Member> members)
    {
        if (!m_Content.IsPresent()) return;
        var count = Math.Min(members.Count, m_Content.ChildCount);
        for (var i = 0; i < count; i++) m_Content.GetChild(i).SceneObject.Get<ScoreboardItemUI>()?.RefreshUI(members[i]);
        _order.Sort(m_Content, m_SortFieldIndex, m_SortDirection);
    }

    /// <summary>Every member of every matching faction, in repository order; a member of two matching factions
    /// comes twice.</summary>
    public List<Member> CollectMembers()
    {
        _factions = Settings.From<FactionsRepository>().Factions.Factions;
        var members = new List<Member>();
        foreach (var faction in _factions)
        {
            if (!faction.IsPresent() || !m_Faction.Match(faction, SceneObject)) continue;
            members.AddRange(faction.GetMembers());
        }
        return members;
    }

    private void OnMembersCountChange(Faction faction)
    {
        if (m_Faction.Match(faction, SceneObject)) RefreshUI();
    }
}
