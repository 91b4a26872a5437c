using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions;

/// <summary>The cells of one scoreboard row.</summary>
[Serializable]
public sealed class FieldList : TPolymorphicList<FieldItem>
{
    [Polymorphic] private FieldItem?[] m_Fields = [];

    public FieldList()
    {
    }

    public FieldList(params FieldItem?[] fields)
    {
        m_Fields = fields;
    }

    public override int Length => (m_Fields ??= []).Length;

    /// <summary>The cell at the index, or none outside the list.</summary>
    public FieldItem? Get(int index) => index >= 0 && index < Length ? m_Fields[index] : null;
}
