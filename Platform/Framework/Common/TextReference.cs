using Engine;
using Engine.Serialization;
using Engine.UI;

namespace Tessaline.Runtime.Common;

/// <summary>A reference to a text element; without a present label reads give "" and white, and writes do nothing.</summary>
[Serializable]
public sealed class TextReference
{
    [Serialized] private Label? m_Label;

    public TextReference()
    {
    }

    public TextReference(Label? label)
    {
        m_Label = label;
    }

    public bool IsEmpty => !m_Label.IsPresent();

    public string Text
    {
        get => m_Label.IsPresent() ? m_Label.Text : "";
        set
        {
            if (m_Label.IsPresent()) m_Label.Text = value;
        }
    }

    public Color Color
    {
        get => m_Label.IsPresent() ? m_Label.Color : Color.white;
        set
        {
            if (m_Label.IsPresent()) m_Label.Color = value;
        }
    }

    public override string ToString() => m_Label.IsPresent() ? m_Label.SceneObject.Name : "(none)";
}
