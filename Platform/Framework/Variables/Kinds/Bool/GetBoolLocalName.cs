using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>
/// Supplies a boolean from a local variable found by name, with a wrapped field keeping the name
/// and optional source and doing the read.
/// </summary>
[Title("Local Name Variable")]
[Category("Variables/Local Name Variable")]
[Description("Returns the Boolean value of a Local Name Variable")]
[Image(typeof(IconNameVariable), 12)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetBoolLocalName : PropertyTypeGetBool
{
    /// <summary>
    /// Created ahead of the constructor bodies, so it is non-null after the parameterless
    /// constructor too.
    /// </summary>
    [Serialized] private FieldGetLocalName m_Variable = new(ValueBool.TYPE_ID);

    public GetBoolLocalName()
    {
    }

    public GetBoolLocalName(string name, PropertyGetGameObject? source = null)
    {
        // Builds a new field instead of altering the default one, which is why the type id is
        // given again.
        m_Variable = new FieldGetLocalName(ValueBool.TYPE_ID, name, source);
    }

    public override bool Get(Args args) => m_Variable.Get<bool>(args);

    public override string String => m_Variable.ToString();

    public static PropertyGetBool Create(string name, PropertyGetGameObject? source = null) => new(new GetBoolLocalName(name, source));
}
