/*
 * Holds the start items that Member.OnAwake reads by index, from 0 up to Length.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions;

/// <summary>A member's start factions.</summary>
[Serializable]
public sealed class FactionList : TPolymorphicList<FactionItem>
{
    [Polymorphic] private FactionItem?[] m_Factions = [];

    public FactionList()
    {
    }

    public FactionList(params FactionItem[] factions)
    {
        m_Factions = factions;
    }

    public override int Length => m_Factions?.Length ?? 0;

    /// <summary>
    /// Length is 0 for a null array, so the range test fails before the array is touched.
    /// </summary>
    public FactionItem? Get(int index) => index >= 0 && index < Length ? m_Factions[index] : null;
}
