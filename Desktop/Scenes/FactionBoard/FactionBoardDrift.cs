using Engine;
using Engine.Serialization;
using Orvanta.Runtime.Factions;
using Tessaline.Runtime.Common;

namespace Desktop.Scenes.FactionBoard;

/// <summary>Demo-only: each game second one member other than the player gains or loses 5 to 15 points with
/// one of its factions, drawn from a seeded sequence so a replay sees the same drift.</summary>
public sealed class FactionBoardDrift : Component
{
    [Serialized] private float m_Interval = 1f;
    [Serialized] private int m_Seed = 7;

    private Random? _random;
    private float _elapsed;
    private readonly List<Member> _candidates = new();

    public bool Paused { get; set; }

    protected override void OnAwake() => _random = new Random(m_Seed);

    protected override void OnUpdate()
    {
        if (Paused) return;
        _elapsed += Time.DeltaTime;
        if (_elapsed < m_Interval) return;
        _elapsed -= m_Interval;
        Drift();
    }

    private void Drift()
    {
        var player = ShortcutPlayer.Get<Member>();
        _candidates.Clear();
        foreach (var member in Member.AllMembers)
            if (member.IsPresent() && member != player && member.Factions.Count > 0) _candidates.Add(member);
        if (_candidates.Count == 0) return;
        var chosen = _candidates[_random!.Next(_candidates.Count)];
        var faction = chosen.Factions[_random.Next(chosen.Factions.Count)];
        var change = _random.Next(5, 16) * (_random.Next(2) == 0 ? -1 : 1);
        chosen.SetReputationPoints(faction, Math.Max(0, chosen.GetReputationPoints(faction) + change));
    }
}
