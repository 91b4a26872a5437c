using System.Globalization;
using Engine;
using Engine.Serialization;
using Engine.UI;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions.UI;

/// <summary>
/// A panel that shows one faction for one member: title, description, colour, icon, member count, the
/// member's reputation, a selected marker, and Join, Leave and select interactions.
/// </summary>
[OnePerObject]
[UpdateOrder(51)]
public abstract class TFactionUI : BaseFactionUI
{
    [Serialized] protected TextReference m_Title = new();
    [Serialized] protected TextReference m_Description = new();
    [Serialized] protected TextReference m_MemberCount = new();
    [Serialized] protected Graphic? m_Color;
    [Serialized] protected Image? m_Sprite;
    [Serialized] protected ReputationFactionUI m_ReputationElements = new();
    [Serialized] protected ActiveFactionUI m_ActiveElements = new();
    [Serialized] protected InteractionFactionUI m_Interactions = new();

    /// <summary>The arguments of the last bind: the panel as self, the member's object as target.</summary>
    [NonSerialized] protected Args args = new();

    public ReputationFactionUI ReputationElements => m_ReputationElements;
    public ActiveFactionUI ActiveElements => m_ActiveElements;
    public InteractionFactionUI Interactions => m_Interactions;

    public void Configure(Label? title = null, Label? description = null, Label? memberCount = null,
        Graphic? color = null, Image? sprite = null)
    {
        m_Title = new TextReference(title);
        m_Description = new TextReference(description);
        m_MemberCount = new TextReference(memberCount);
        m_Color = color;
        m_Sprite = sprite;
    }

    protected override void OnEnable()
    {
        m_ActiveElements.OnEnable();
        Faction.EventMembersCountChange -= MemberCountChange;
        Faction.EventMembersCountChange += MemberCountChange;
        m_ReputationElements.Resume();
    }

    protected override void OnDisable()
    {
        m_ActiveElements.OnDisable();
        Faction.EventMembersCountChange -= MemberCountChange;
        m_ReputationElements.Release();
    }

    protected override void OnDestroy() => m_ReputationElements.Release();

    /// <summary>Binds the pair and renders it; a faction that is not present keeps the previous binding.</summary>
    public virtual void Refresh(Member? member, Faction? faction)
    {
        if (!faction.IsPresent()) return;
        Member = member;
        Faction = faction;
        args = member.IsPresent() ? new Args(SceneObject, member.SceneObject) : new Args(SceneObject);
        m_Interactions.Setup(this);

        var title = faction.GetTitle(args);
        m_Title.Text = string.IsNullOrEmpty(title) ? faction.Name : title;
        m_Description.Text = faction.GetDescription(args);
        m_MemberCount.Text = MemberCountText(faction);
        Refresh();
    }

    /// <summary>Renders the bound pair again.</summary>
    public void Refresh()
    {
        var faction = Faction;
        if (!faction.IsPresent()) return;
        m_ActiveElements.Refresh(faction);
        m_ReputationElements.Refresh(Member, faction);
        if (m_Color.IsPresent()) m_Color.Color = faction.GetColor(args);
        if (m_Sprite.IsPresent()) m_Sprite.OverrideSprite = faction.GetSprite(args);
        m_MemberCount.Text = MemberCountText(faction);
    }

    public void Select()
    {
        FactionItemUI.SelectFactionUI(Member, Faction);
        Refresh();
    }

    /// <summary>Clears the selection when it is this panel's faction (the same one, or both none).</summary>
    public void Deselect()
    {
        if (!ReferenceEquals(FactionItemUI.UI_LastFactionSelected, Faction)) return;
        Refresh();
        FactionItemUI.DeselectFactionUI();
    }

    public void MemberCountChange(Faction faction) => Refresh();

    private static string MemberCountText(Faction faction) =>
        faction.GetMembers().Count.ToString(CultureInfo.CurrentCulture);
}
