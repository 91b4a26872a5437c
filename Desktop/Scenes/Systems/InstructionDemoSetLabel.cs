using System.Globalization;
using Engine;
using Engine.Localization;
using Engine.Serialization;
using Engine.UI;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.Systems;

/// <summary>Demo node: writes a label's text from a format: {0} and {1} two text getters, {2} the selected
/// locale's display name, {3} and {4} the names of a sprite and a texture getter. An empty first text empties it.</summary>
[Title("Set Label")]
[Category("Demo/Set Label")]
[Description("Writes a label's text from text getters")]
[Image(typeof(IconText), 12)]
[Serializable]
public sealed class InstructionDemoSetLabel : Instruction
{
    [Serialized] private PropertyGetGameObject m_Label = GetGameObjectSelf.Create();
    [Serialized] private string m_Format = "{0}";
    [Serialized] private PropertyGetString m_First = GetStringString.Create();
    [Serialized] private PropertyGetString m_Second = GetStringString.Create();
    [Serialized] private PropertyGetSprite m_Sprite = GetSpriteNone.Create();
    [Serialized] private PropertyGetTexture m_Texture = GetTextureNone.Create();

    public override string Title => $"Set Label {m_Label} to {m_Format}";

    protected override InstructionTask Run(Args args)
    {
        if (m_Label.Get(args)?.GetComponent<Label>() is not { } label) return DefaultResult;
        var first = m_First.Get(args);
        label.Text = first.Length == 0 ? "" : string.Format(CultureInfo.InvariantCulture, m_Format, first, m_Second.Get(args),
            LocalizationSettings.SelectedLocale?.LocaleName ?? "", m_Sprite.Get(args)?.Name ?? "-", m_Texture.Get(args)?.Name ?? "-");
        return DefaultResult;
    }
}
