/*
 * Connects a panel's controls to its member and faction. Setup stores the panel and attaches the
 * handlers, so Configure must come before it. The handlers read the member and faction from the
 * panel when they run, so a panel that changes them needs no new Setup.
 */
using Engine;
using Engine.Serialization;
using Engine.UI;

namespace Orvanta.Runtime.Factions.UI;

/// <summary>A panel's Join and Leave buttons and the selectable that makes its faction the selected one.</summary>
[Serializable]
public sealed class InteractionFactionUI
{
    [Serialized] private Button? m_ButtonJoin;
    [Serialized] private Button? m_ButtonLeave;
    [Serialized] private Selectable? m_SelectFaction;

    [NonSerialized] private TFactionUI? m_FactionUI;

    public void Configure(Button? join = null, Button? leave = null, Selectable? select = null)
    {
        m_ButtonJoin = join;
        m_ButtonLeave = leave;
        m_SelectFaction = select;
    }

    public void Setup(TFactionUI factionUI)
    {
        m_FactionUI = factionUI;
        if (m_SelectFaction.IsPresent()) SelectableHelper.Register(m_SelectFaction, OnSelect, null);
        if (m_ButtonJoin.IsPresent())
        {
            // Removing before adding keeps a repeated Setup from making one click join twice.
            m_ButtonJoin.OnClick.RemoveListener(OnJoin);
            m_ButtonJoin.OnClick.AddListener(OnJoin);
        }
        if (m_ButtonLeave.IsPresent())
        {
            m_ButtonLeave.OnClick.RemoveListener(OnLeave);
            m_ButtonLeave.OnClick.AddListener(OnLeave);
        }
    }

    public void OnJoin()
    {
        // Does nothing without a panel or a present member.
        if (m_FactionUI?.Member is { } member && member.IsPresent()) member.JoinFaction(m_FactionUI.Faction, 0, true);
    }

    public void OnLeave()
    {
        if (m_FactionUI?.Member is { } member && member.IsPresent()) member.LeaveFaction(m_FactionUI.Faction);
    }

    public void OnSelect()
    {
        if (m_FactionUI is null) return;
        // The selection is announced before the refresh, so the panel redraws after listeners have
        // been told.
        FactionItemUI.SelectFactionUI(m_FactionUI.Member, m_FactionUI.Faction);
        m_FactionUI.Refresh();
    }
}
