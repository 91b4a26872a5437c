/*
 * Pairs a faction with a points getter; Member.OnAwake walks these items and passes both to
 * JoinFaction, skipping an item whose faction is null.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

/// <summary>A start faction of a member, with the points it joins with.</summary>
[Image(typeof(IconFaction), 10)]
[Serializable]
public sealed class FactionItem : TPolymorphicItem<FactionItem>
{
    [Serialized] private Faction? m_Faction;
    [Serialized] private PropertyGetInteger m_InitialPoints = GetDecimalInteger.Create(0);

    public FactionItem()
    {
    }

    public FactionItem(Faction? faction, int initialPoints = 0)
    {
        m_Faction = faction;
        m_InitialPoints = GetDecimalInteger.Create(initialPoints);
    }

    public Faction? Faction => m_Faction;

    /// <summary>
    /// Read on demand with empty arguments; the fraction is dropped toward zero, so 2.9 gives 2 and
    /// -2.9 gives -2.
    /// </summary>
    public int InitialPoints => KeyText.Points(m_InitialPoints.Get(Args.EMPTY));

    public override string Title => m_Faction.IsPresent() ? m_Faction.Name : "(none)";
}
