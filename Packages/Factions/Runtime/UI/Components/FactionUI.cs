/*
 * Resolves a member and a faction through two getters and renders the pair with the Refresh
 * methods of TFactionUI. OnAwake and OnStart only resolve and render; OnEnable also subscribes to
 * status changes and to the resolved member's events. Those events lead to a Refresh without
 * running the getters again. OnDisable removes the subscriptions.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions.UI;

/// <summary>A panel bound through a member getter and a faction getter; it follows the member's changes and
/// every relationship change.</summary>
[ComponentMenu("Tessaline/UI/Factions/Faction UI")]
public sealed class FactionUI : TFactionUI
{
    /// <summary>
    /// The two getters only supply values; Resolve stores their results in the inherited Member and
    /// Faction properties.
    /// </summary>
    [Serialized] private PropertyGetFaction m_Faction = GetFactionInstance.Create(null);
    [Serialized] private PropertyGetGameObject m_Member = GetGameObjectPlayer.Create();

    [NonSerialized] private Member? m_Listened;

    public void Configure(PropertyGetFaction faction, PropertyGetGameObject member)
    {
        m_Faction = faction;
        m_Member = member;
    }

    protected override void OnAwake() => ResolveAndBind();

    protected override void OnStart() => ResolveAndBind();

    protected override void OnEnable()
    {
        base.OnEnable();
        Resolve();
        Faction.EventStatusChange -= FactionChange;
        Faction.EventStatusChange += FactionChange;
        Refresh(Member, Faction);
        Listen(Member);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Faction.EventStatusChange -= FactionChange;
        Release();
    }

    public void FactionChange(Faction faction, Faction target, string stance) => Refresh();

    private void ResolveAndBind()
    {
        Resolve();
        Refresh(Member, Faction);
    }

    /// <summary>
    /// Stores the results even when nothing was found; for an absent faction, Refresh then returns
    /// early and renders nothing.
    /// </summary>
    private void Resolve()
    {
        Member = m_Member.Get(SceneObject).Get<Member>();
        Faction = m_Faction.Get(SceneObject);
    }

    // One member at most: a member resolved anew replaces the one listened to before.
    private void Listen(Member? member)
    {
        // Unsubscribes first, so an absent member leaves no old listener and enabling again does
        // not subscribe twice.
        Release();
        if (!member.IsPresent()) return;
        member.EventPointsChanged += Refresh;
        member.EventChange += Refresh;
        member.EventReputationStatusChange += Refresh;
        m_Listened = member;
    }

    private void Release()
    {
        if (m_Listened is null) return;
        m_Listened.EventPointsChanged -= Refresh;
        m_Listened.EventChange -= Refresh;
        m_Listened.EventReputationStatusChange -= Refresh;
        m_Listened = null;
    }
}
