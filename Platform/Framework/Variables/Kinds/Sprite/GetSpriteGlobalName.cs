/*
 * Supplies a Sprite property from a named entry of a GlobalNameVariables: Get and String both
 * defer to m_Variable, and Create wraps a configured instance in a PropertyGetSprite.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Global Name Variable")]
[Category("Variables/Global Name Variable")]
[Description("Returns the Sprite value of a Global Name Variable")]
[Image(typeof(IconNameVariable), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetSpriteGlobalName : PropertyTypeGetSprite
{
    /// <summary>
    /// Only the type ID is given here, so the parameterless constructor leaves variable and name
    /// unspecified.
    /// </summary>
    [Serialized] private FieldGetGlobalName m_Variable = new(ValueSprite.TYPE_ID);

    public GetSpriteGlobalName()
    {
    }

    public GetSpriteGlobalName(GlobalNameVariables? variable, string name)
    {
        m_Variable = new FieldGetGlobalName(ValueSprite.TYPE_ID, variable, name);
    }

    /// <summary>
    /// The result can be null, so callers must check it.
    /// </summary>
    public override Sprite? Get(Args args) => m_Variable.Get<Sprite>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertyGetSprite Create(GlobalNameVariables? variable, string name) => new(new GetSpriteGlobalName(variable, name));
}
