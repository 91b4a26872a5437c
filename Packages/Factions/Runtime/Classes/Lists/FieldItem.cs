using System.Globalization;
using Engine;
using Engine.Serialization;
using Engine.UI;
using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions;

/// <summary>One scoreboard cell: a number or a text read from the row's member, written in the invariant culture.</summary>
[Serializable]
public sealed class FieldItem : TPolymorphicItem<FieldItem>
{
    public enum FieldType
    {
        Number = 0,
        String = 1,
    }

    [Serialized] private FieldType m_Type = FieldType.Number;
    [Serialized] private TextReference m_Text = new();
    [Serialized] private PropertyGetDecimal m_Number = new();
    [Serialized] private PropertyGetString m_String = GetStringEmpty.Create();
    [Serialized] private bool m_UseColor;
    [Serialized] private PropertyGetColor m_Color = GetColorValue.Create(Color.white);
    [Serialized] private bool m_UseFormat;
    [Serialized] private string format = "{0}";

    [NonSerialized] private SceneObject? _target;
    [NonSerialized] private bool _formatWarned;

    public FieldItem()
    {
    }

    public FieldItem(Label? text, PropertyGetDecimal number, string? format = null, PropertyGetColor? color = null)
    {
        m_Type = FieldType.Number;
        m_Text = new TextReference(text);
        m_Number = number;
        Configure(format, color);
    }

    public FieldItem(Label? text, PropertyGetString value, string? format = null, PropertyGetColor? color = null)
    {
        m_Type = FieldType.String;
        m_Text = new TextReference(text);
        m_String = value;
        Configure(format, color);
    }

    public FieldType Type => m_Type;

    public override string Title =>
        string.Format("{0} = {1}", m_Text, m_Type == FieldType.String ? m_String : m_Number);

    public void Refresh(SceneObject? target)
    {
        _target = target;
        var text = m_UseFormat ? Formatted() : Plain();
        if (m_UseColor) m_Text.Color = m_Color.Get(target);
        m_Text.Text = text;
    }

    public string GetText() => m_String.Get(_target) ?? "";

    public double GetNumber() => m_Number.Get(_target);

    /// <summary>Compares the getters' values read again, by this cell's type: numbers as doubles (NaN lowest),
    /// texts ordinally.</summary>
    public int CompareTo(FieldItem? itemB)
    {
        if (itemB is null) return 1;
        return m_Type == FieldType.String
            ? string.CompareOrdinal(GetText(), itemB.GetText())
            : GetNumber().CompareTo(itemB.GetNumber());
    }

    private string Plain() => m_Type == FieldType.String
        ? GetText()
        : GetNumber().ToString(CultureInfo.InvariantCulture);

    private string Formatted()
    {
        try
        {
            return m_Type == FieldType.String
                ? string.Format(CultureInfo.InvariantCulture, format ?? "", GetText())
                : string.Format(CultureInfo.InvariantCulture, format ?? "", GetNumber());
        }
        catch (FormatException)
        {
            if (!_formatWarned)
            {
                _formatWarned = true;
                Log.Warning($"Scoreboard cell format \"{format}\" is not valid; the value is shown unformatted.");
            }
            return Plain();
        }
    }

    private void Configure(string? cellFormat, PropertyGetColor? color)
    {
        if (cellFormat is not null)
        {
            m_UseFormat = true;
            format = cellFormat;
        }
        if (color is not null)
        {
            m_UseColor = true;
            m_Color = color;
        }
    }
}
