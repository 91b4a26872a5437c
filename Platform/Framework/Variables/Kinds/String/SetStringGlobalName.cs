/*
 * Lets a string property write to, and read back from, a named entry of a GlobalNameVariables:
 * Set, Get and String go through the one m_Variable, and Create wraps an instance in a
 * PropertySetString.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Global Name Variable")]
[Category("Variables/Global Name Variable")]
[Description("Sets the String value of a Global Name Variable")]
[Image(typeof(IconNameVariable), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetStringGlobalName : PropertyTypeSetString
{
    [Serialized] private FieldSetGlobalName m_Variable = new(ValueString.TYPE_ID);

    public SetStringGlobalName()
    {
    }

    public SetStringGlobalName(GlobalNameVariables? variable, string name)
    {
        // The type ID has to stay equal to the initializer's, or the constructors would build
        // fields of different types.
        m_Variable = new FieldSetGlobalName(ValueString.TYPE_ID, variable, name);
    }

    public override void Set(string value, Args args) => m_Variable.Set(value, args);

    public override string Get(Args args) => m_Variable.Get<string>(args) ?? "";

    public override string String => m_Variable.ToString();

    public static PropertySetString Create(GlobalNameVariables? variable, string name) => new(new SetStringGlobalName(variable, name));
}
