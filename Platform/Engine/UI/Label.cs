using Engine.Serialization;

namespace Engine.UI;

/// <summary>A line of text drawn inside its rectangle.</summary>
public sealed class Label : Graphic
{
    [Serialized] private string _text = "";

    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

    public float FontSize = 18f;

    public TextAlignment Alignment = TextAlignment.Center;
}
