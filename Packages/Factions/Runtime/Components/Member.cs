using Engine;
using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions;

/// <summary>
/// Makes its object belong to factions: the joined factions in join order, the points with each and the
/// stance they reach, and the stance of this member towards another member or a faction.
/// </summary>
[ComponentMenu("Tessaline/Factions/Member")]
public sealed class Member : Component, ISpatialHash
{
    private const float MARKER_HEIGHT = 0.8f;
    private const float MARKER_RADIUS = 0.05f;

    [Serialized] private bool m_IgnoreReputationPoints;
    [Serialized] private FactionList m_StartFactions = new();
    [Serialized] private List<Faction> m_Factions = new();

    [NonSerialized] private FactionStances _stances = new();
    // Copies walked by the loops that raise notifications, so that a subscriber may join or leave meanwhile.
    // Pooled: a subscriber may also disable, enable or restore this member inside such a walk.
    [NonSerialized] private readonly Stack<List<Faction>> m_Snapshots = new();

    public FactionReputation Reputation { get; private set; } = new();

    public List<Faction> Factions => m_Factions;

    public Faction? LastJoinedFaction { get; set; }
    public Faction? LastLeftFaction { get; set; }
    public Faction? LastFactionStatusChange { get; set; }
    public string LastStatusChange { get; set; } = "";
    public int LastStatusIndexChange { get; set; }
    public Faction? LastFactionPointsChange { get; set; }
    public int LastPointsChange { get; set; }

    public event Action<Faction>? EventOnFactionJoined;
    public event Action<Faction>? EventOnFactionLeft;
    public event Action? EventChange;
    public event Action? EventPointsChanged;
    public event Action? EventReputationStatusChange;

    /// <summary>The enabled members of the run.</summary>
    public static List<Member> AllMembers => MemberRegistry.Current?.AllMembers ?? [];

    /// <summary>A member was enabled or disabled.</summary>
    public static event Action? EventMembersChanged
    {
        add { if (MemberRegistry.Current is { } registry) registry.MembersChanged += value; }
        remove { if (MemberRegistry.Current is { } registry) registry.MembersChanged -= value; }
    }

    public Vector3 Position => Transform.Position;

    public int UniqueCode => Transform.InstanceId;

    public bool IgnoreReputation => m_IgnoreReputationPoints;

    public void Configure(bool ignoreReputation, params FactionItem[] startFactions)
    {
        m_IgnoreReputationPoints = ignoreReputation;
        m_StartFactions = new FactionList(startFactions);
    }

    protected override void OnAwake()
    {
        _stances = Settings.From<FactionsRepository>().Stances;
        for (var i = 0; i < m_StartFactions.Length; i++)
        {
            if (m_StartFactions.Get(i) is { Faction: { } faction } item) JoinFaction(faction, item.InitialPoints, true);
        }
    }

    protected override void OnEnable()
    {
        var registry = MemberRegistry.Current;
        registry?.AllMembers.Add(this);
        SpatialHashFactionMembers.Insert(this);
        var snapshot = TakeSnapshot();
        foreach (var faction in snapshot) faction.AddMember(this);
        Release(snapshot);
        registry?.MembersChanged?.Invoke();
    }

    protected override void OnDisable()
    {
        if (!Application.IsPlaying) return;
        var registry = MemberRegistry.Current;
        registry?.AllMembers.Remove(this);
        SpatialHashFactionMembers.Remove(this);
        var snapshot = TakeSnapshot();
        foreach (var faction in snapshot) faction.RemoveMember(this);
        Release(snapshot);
        registry?.MembersChanged?.Invoke();
    }

    public bool IsInFaction(Faction? faction) => faction is not null && m_Factions.Contains(faction);

    /// <summary>
    /// Joins with the given points. The entry's stance is the threshold those points reach; points above 0
    /// are reported whatever <paramref name="triggerEvents"/> says, which only governs the change and joined
    /// notifications.
    /// </summary>
    public void JoinFaction(Faction? faction, int points, bool triggerEvents)
    {
        if (!faction.IsPresent() || IsInFaction(faction)) return;

        faction.AddMember(this);
        m_Factions.Add(faction);
        CreateEntry(faction, points);
        LastJoinedFaction = faction;
        LastPointsChange = points;
        if (!triggerEvents) return;
        EventChange?.Invoke();
        EventOnFactionJoined?.Invoke(faction);
    }

    public void LeaveFaction(Faction? faction)
    {
        if (faction is null || !IsInFaction(faction)) return;

        faction.RemoveMember(this);
        m_Factions.Remove(faction);
        Reputation.Remove(faction.Name);
        LastLeftFaction = faction;
        EventChange?.Invoke();
        EventOnFactionLeft?.Invoke(faction);
    }

    /// <summary>Stores the points, capped from above by the faction's maximum; the test for no change comes before the cap.</summary>
    public void SetReputationPoints(Faction? faction, int points)
    {
        if (faction is null || GetFactionPoints(faction) is not { } entry) return;
        if (points == entry.Points) return;

        LastFactionPointsChange = faction;
        var cap = faction.Reputation.MaxPoints;
        if (points > cap) points = cap;
        entry.Points = points;
        LastPointsChange = points;
        EventPointsChanged?.Invoke();
        UpdateStance(faction);
    }

    public FactionPoints? GetFactionPoints(Faction? faction) =>
        faction is not null && Reputation.TryGetValue(faction.Name, out var entry) ? entry : null;

    public int GetReputationPoints(Faction? faction) => GetFactionPoints(faction)?.Points ?? 0;

    public float ReputationProgressToFaction(Faction? faction) =>
        GetFactionPoints(faction) is { } entry ? (float)entry.Points / faction!.Reputation.MaxPoints : 0f;

    public float ReputationProgressToNextThreshold(Faction? faction) =>
        GetFactionPoints(faction) is { } entry ? (float)entry.Points / faction!.Reputation.GetNextThreshold(entry.Points) : 0f;

    public Faction? GetFaction(int index) =>
        m_Factions.Count == 0 ? null : m_Factions[Math.Clamp(index, 0, m_Factions.Count - 1)];

    public void SetIgnoreReputation(bool ignore) => m_IgnoreReputationPoints = ignore;

    /// <summary>
    /// The highest-ranked stance among this member's standings, the target's standings with more than 0
    /// points, and the relationships of this member's factions towards the target's. Only a strictly higher
    /// rank wins, so the first found wins ties.
    /// </summary>
    public FactionStance HighestStatusToMember(Member? target)
    {
        var lowest = _stances.Lowest;
        if (target is null || m_Factions.Count == 0 || target.m_Factions.Count == 0) return lowest;

        var best = lowest;
        var bestRank = -1;
        Faction? bestReputationFaction = null;
        var ignoring = m_IgnoreReputationPoints || target.m_IgnoreReputationPoints;

        foreach (var faction in m_Factions)
        {
            if (faction.ReputationEnabled && !ignoring && Reputation.TryGetValue(faction.Name, out var own))
            {
                if (Take(own.Stance, ref best, ref bestRank)) bestReputationFaction = faction;
                if (target.Reputation.TryGetValue(faction.Name, out var theirs) && theirs.Points > 0 &&
                    Take(theirs.Stance, ref best, ref bestRank))
                {
                    bestReputationFaction = faction;
                }
            }

            foreach (var other in target.m_Factions)
            {
                if (bestReputationFaction.IsPresent() && bestReputationFaction.Equals(other)) continue;
                Take(faction.GetStatusTowards(other), ref best, ref bestRank);
            }
        }
        return best;
    }

    /// <summary>The highest-ranked stance among this member's standing with the faction and the relationships between its factions and that faction.</summary>
    public FactionStance HighestStatusToFaction(Faction? target)
    {
        var best = _stances.Lowest;
        var bestRank = -1;
        if (target is null) return best;

        foreach (var faction in m_Factions)
        {
            if (faction.Equals(target))
            {
                if (target.ReputationEnabled && !m_IgnoreReputationPoints && Reputation.TryGetValue(faction.Name, out var own) &&
                    Take(own.Stance, ref best, ref bestRank))
                {
                    continue;
                }
                Take(faction.GetStatusTowards(target), ref best, ref bestRank);
            }
            Take(target.GetStatusTowards(faction), ref best, ref bestRank);
        }
        return best;
    }

    /// <summary>Reports a restored state: points, then change, then status.</summary>
    public void OnRemember()
    {
        EventPointsChanged?.Invoke();
        EventChange?.Invoke();
        EventReputationStatusChange?.Invoke();
    }

    /// <summary>
    /// Restores factions and points from a token; factions the token does not list lose this member, and
    /// listed factions without points join with 0 (one warning names them).
    /// </summary>
    internal void Restore(TokenFactionMember token)
    {
        var known = token.FactionIds;
        var saved = token.Reputation;

        var snapshot = TakeSnapshot();
        foreach (var faction in snapshot)
        {
            if (!known.Contains(faction.UniqueID.String)) faction.RemoveMember(this);
        }
        Release(snapshot);
        m_Factions.Clear();
        Reputation.Clear();

        var repository = Settings.From<FactionsRepository>().Factions;
        List<string>? withoutPoints = null;
        foreach (var id in known)
        {
            if (repository.Get(id) is not { } faction) continue;
            var points = 0;
            if (saved is not null && saved.TryGetValue(faction.Name, out var entry) && entry is not null) points = entry.Points;
            else (withoutPoints ??= new List<string>()).Add(faction.Name);
            JoinFaction(faction, points, false);
        }
        if (withoutPoints is not null)
        {
            Log.Warning(SaveSystem.Located($"The saved factions of '{SceneObject.Name}' hold no points for '{string.Join("', '", withoutPoints)}'; joined with 0."), this);
        }
        OnRemember();
    }

    protected override void OnDebugDraw() => DrawMarker(false);

    protected override void OnDebugDrawSelected() => DrawMarker(true);

    private void DrawMarker(bool selected)
    {
        if (!Application.IsPlaying || ShortcutPlayer.Instance is not { } player || player == SceneObject) return;

        var tint = HighestStatusToMember(player.Get<Member>()).GetColor();
        var centre = Transform.Position + Vector3.up * MARKER_HEIGHT;
        var previous = DebugDraw.Color;
        if (selected)
        {
            DebugDraw.Color = tint with { a = 1f };
            DebugDraw.WireSphere(centre, MARKER_RADIUS);
        }
        else
        {
            DebugDraw.Color = tint with { a = 0.5f };
            DebugDraw.Sphere(centre, MARKER_RADIUS);
        }
        DebugDraw.Color = previous;
    }

    private void CreateEntry(Faction faction, int points)
    {
        var stance = faction.Reputation.GetByPoints(points)?.Stance ?? "";
        Reputation[faction.Name] = new FactionPoints(stance, points);
        LastFactionStatusChange = faction;
        LastStatusChange = stance;
        LastStatusIndexChange = _stances.IndexOf(stance);
        if (points <= 0) return;
        LastPointsChange = points;
        LastFactionPointsChange = faction;
        EventPointsChanged?.Invoke();
    }

    // The entry is looked up again: a points subscriber may have left the faction meanwhile.
    private void UpdateStance(Faction faction)
    {
        if (GetFactionPoints(faction) is not { } entry || faction.Reputation.Length == 0) return;

        ReputationThreshold? reached = null;
        foreach (var threshold in faction.Reputation.Descending())
        {
            if (threshold.PointsRequired > entry.Points) continue;
            reached = threshold;
            break;
        }
        if (reached is null || string.Equals(reached.Stance, entry.Stance, StringComparison.Ordinal)) return;

        entry.Stance = reached.Stance;
        LastFactionStatusChange = faction;
        LastStatusChange = reached.Stance;
        LastStatusIndexChange = _stances.IndexOf(reached.Stance);
        EventChange?.Invoke();
        EventReputationStatusChange?.Invoke();
    }

    // The stance at the rank of the key, when that rank beats the best so far.
    private bool Take(string key, ref FactionStance best, ref int bestRank)
    {
        var rank = _stances.IndexOf(key);
        if (rank <= bestRank) return false;
        best = _stances.Get()[rank] ?? best;
        bestRank = rank;
        return true;
    }

    private List<Faction> TakeSnapshot()
    {
        var snapshot = m_Snapshots.Count > 0 ? m_Snapshots.Pop() : new List<Faction>();
        snapshot.AddRange(m_Factions);
        return snapshot;
    }

    private void Release(List<Faction> snapshot)
    {
        snapshot.Clear();
        m_Snapshots.Push(snapshot);
    }
}
