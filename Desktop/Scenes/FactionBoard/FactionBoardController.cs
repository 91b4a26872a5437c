using Engine;
using Engine.Input;
using Engine.Serialization;
using Orvanta.Runtime.Factions;
using Orvanta.Runtime.Factions.UI;
using Tessaline.Runtime.Common;

namespace Desktop.Scenes.FactionBoard;

/// <summary>Demo-only: selects Wardens at start, changes the player's points with the selected faction from
/// the "+10" and "−10" buttons, and P pauses or resumes the drift.</summary>
public sealed class FactionBoardController : Component
{
    [Serialized] private string m_StartFaction = "wardens";
    [Serialized] private FactionBoardDrift? m_Drift = null;

    protected override void OnStart()
    {
        var faction = Settings.From<FactionsRepository>().Factions.Get(m_StartFaction);
        if (faction.IsPresent()) FactionItemUI.SelectFactionUI(ShortcutPlayer.Get<Member>(), faction);
    }

    protected override void OnUpdate()
    {
        if (Keyboard.Current?.WasPressedThisFrame(Key.P) == true && m_Drift.IsPresent()) m_Drift.Paused = !m_Drift.Paused;
    }

    /// <summary>Adds points (or takes them, when negative) to the player's points with the selected faction.</summary>
    public void ChangePoints(int points)
    {
        var player = ShortcutPlayer.Get<Member>();
        var faction = FactionItemUI.UI_LastFactionSelected;
        if (!player.IsPresent() || !faction.IsPresent() || !player.IsInFaction(faction)) return;
        player.SetReputationPoints(faction, Math.Max(0, player.GetReputationPoints(faction) + points));
    }
}
