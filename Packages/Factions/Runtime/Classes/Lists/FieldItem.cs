using System.Globalization;
using System.Text;
using Engine;
using Engine.Serialization;
using Engine.UI;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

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
    // Reads go through one reused argument pair (self and target both the row's object), so a refresh allocates
    // only the texts that changed.
    [NonSerialized] private readonly Args _args = new();
    [NonSerialized] private CompositeFormat? _composite;
    [NonSerialized] private string? _compositeOf;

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
        _args.ChangeSelf(target);
        _args.ChangeTarget(target);
        if (m_UseColor) m_Text.Color = m_Color.Get(_args);
        Write();
    }

    public string GetText() => m_String.Get(_args) ?? "";

    public double GetNumber() => m_Number.Get(_args);

    /// <summary>Compares the getters' values read again, by this cell's type: numbers as doubles (NaN lowest),
    /// texts ordinally.</summary>
    public int CompareTo(FieldItem? itemB)
    {
        if (itemB is null) return 1;
        return m_Type == FieldType.String
            ? string.CompareOrdinal(GetText(), itemB.GetText())
            : GetNumber().CompareTo(itemB.GetNumber());
    }

    // Formats into a stack buffer and makes a string only when the text differs from what is shown.
    private void Write()
    {
        if (m_Type == FieldType.String && !m_UseFormat)
        {
            var text = GetText();
            if (m_Text.Text != text) m_Text.Text = text;
            return;
        }
        Span<char> buffer = stackalloc char[128];
        if (!TryFormat(buffer, out var written))
        {
            m_Text.Text = Long();
            return;
        }
        var shown = buffer[..written];
        if (!m_Text.Text.AsSpan().SequenceEqual(shown)) m_Text.Text = new string(shown);
    }

    private bool TryFormat(Span<char> buffer, out int written)
    {
        written = 0;
        if (!m_UseFormat) return GetNumber().TryFormat(buffer, out written, default, CultureInfo.InvariantCulture);
        if (Composite() is not { } composite) return false;
        try
        {
            return m_Type == FieldType.String
                ? buffer.TryWrite(CultureInfo.InvariantCulture, composite, out written, GetText())
                : buffer.TryWrite(CultureInfo.InvariantCulture, composite, out written, GetNumber());
        }
        catch (FormatException)
        {
            Refuse();
            return false;
        }
    }

    // The cell's format parsed once; none, warned once, when it cannot take the one value.
    private CompositeFormat? Composite()
    {
        if (_compositeOf == format) return _composite;
        _compositeOf = format;
        try
        {
            _composite = CompositeFormat.Parse(format ?? "");
            if (_composite.MinimumArgumentCount > 1) Refuse();
        }
        catch (FormatException)
        {
            Refuse();
        }
        return _composite;
    }

    private void Refuse()
    {
        _composite = null;
        if (_formatWarned) return;
        _formatWarned = true;
        Log.Warning($"Scoreboard cell format \"{format}\" is not valid; the value is shown unformatted.");
    }

    // A text longer than the stack buffer, or the plain value when the format was refused.
    private string Long()
    {
        if (!m_UseFormat || _composite is not { } composite) return Plain();
        return m_Type == FieldType.String
            ? string.Format(CultureInfo.InvariantCulture, composite, GetText())
            : string.Format(CultureInfo.InvariantCulture, composite, GetNumber());
    }

    private string Plain() => m_Type == FieldType.String
        ? GetText()
        : GetNumber().ToString(CultureInfo.InvariantCulture);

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
