/*
 * Formats an object's name and a number into a line and sets it as the text of a label component.
 * The format decides which of the two appear: the default shows the name alone.
 */
using System.Globalization;
using Engine;
using Engine.Serialization;
using Engine.UI;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.Nodes;

/// <summary>Demo node: writes a label from a format, an object's name ({0}) and a number ({1}).</summary>
[Title("Show On Label")]
[Category("Demo/Show On Label")]
[Description("Writes a formatted line into a label")]
[Image(typeof(IconText), 9)]
[Serializable]
public sealed class InstructionDemoShow : Instruction
{
    [Serialized] private PropertyGetGameObject m_Label = GetGameObjectSelf.Create();
    [Serialized] private string m_Format = "{0}";
    [Serialized] private PropertyGetGameObject m_Object = GetGameObjectNone.Create();
    [Serialized] private PropertyGetDecimal m_Number = GetDecimalConstant.Create();

    public override string Title => $"Show \"{m_Format}\" on {m_Label}";

    protected override InstructionTask Run(Args args)
    {
        // Without a label there is nowhere to write, so the other getters are not read.
        if (m_Label.Get(args).Get<Label>() is not { } label) return DefaultResult;
        SceneObject? obj = m_Object.Get(args);
        // The invariant culture keeps the decimal point on every system: "{0}: {1:0.0}" with Crate
        // and 2.5 gives "Crate: 2.5". A format that asks for {2} or higher throws.
        label.Text = string.Format(CultureInfo.InvariantCulture, m_Format, obj.IsPresent() ? obj.Name : "nothing", m_Number.Get(args));
        return DefaultResult;
    }
}
