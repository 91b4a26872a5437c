using Engine;
using Engine.Serialization;
using Orvanta.Runtime.Factions;
using Orvanta.Runtime.Factions.UI;

namespace Desktop.Scenes.FactionBoard;

/// <summary>Demo-only: rebuilds the scoreboard after each selection, posted to the resume phase so the
/// selected panel has taken the faction first.</summary>
public sealed class FactionBoardScoreboardBridge : Component
{
    [Serialized] private ScoreboardUI? m_Scoreboard = null;

    protected override void OnEnable()
    {
        FactionItemUI.EventSelect -= OnSelect;
        FactionItemUI.EventSelect += OnSelect;
    }

    protected override void OnDisable() => FactionItemUI.EventSelect -= OnSelect;

    private void OnSelect(Member? member, Faction? faction) => FrameScheduler.Post(Rebuild);

    private void Rebuild()
    {
        if (m_Scoreboard.IsPresent()) m_Scoreboard.RefreshUI();
    }
}
