/*
 * Writes one member into a row's fields when ScoreboardUI refreshes, and serves RowOrder, which
 * reads one field as the sort key and sets the stripe once the row is placed.
 */
using Engine;
using Engine.Serialization;
using Engine.UI;

namespace Orvanta.Runtime.Factions.UI;

/// <summary>One scoreboard row: its cells, read from one member, and a stripe for alternate rows.</summary>
[ComponentMenu("Tessaline/UI/Factions/Scoreboard Item UI")]
[OnePerObject]
[UpdateOrder(51)]
public sealed class ScoreboardItemUI : Component
{
    [Serialized] private Graphic? m_AlternateBackground;
    [Serialized] private FieldList fieldList = new();

    public void Configure(Graphic? alternateBackground, FieldList fields)
    {
        m_AlternateBackground = alternateBackground;
        fieldList = fields;
    }

    public void RefreshUI(Member? member)
    {
        // Without a member the target is null, and the fields are still refreshed with it.
        var target = member.IsPresent() ? member.SceneObject : null;
        var fields = fieldList ??= new FieldList();
        for (var i = 0; i < fields.Length; i++) fields.Get(i)?.Refresh(target);
    }

    public void SetAlternateBackground(bool b)
    {
        if (m_AlternateBackground.IsPresent()) m_AlternateBackground.Enabled = b;
    }

    /// <summary>
    /// RowOrder takes a null from here as a missing cell and sorts the row last.
    /// </summary>
    public FieldItem? GetField(int index) => fieldList?.Get(index);
}
