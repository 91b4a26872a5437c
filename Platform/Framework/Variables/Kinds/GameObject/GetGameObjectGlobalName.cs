using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Global Name Variable")]
[Category("Variables/Global Name Variable")]
[Description("Returns the Game Object value of a Global Name Variable")]
[Image(typeof(IconNameVariable), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetGameObjectGlobalName : PropertyTypeGetGameObject
{
    [Serialized] private FieldGetGlobalName m_Variable = new(ValueGameObject.TYPE_ID);

    public GetGameObjectGlobalName()
    {
    }

    public GetGameObjectGlobalName(GlobalNameVariables? variable, string name)
    {
        m_Variable = new FieldGetGlobalName(ValueGameObject.TYPE_ID, variable, name);
    }

    public override SceneObject? Get(Args args) => m_Variable.Get<SceneObject>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertyGetGameObject Create(GlobalNameVariables? variable, string name) => new(new GetGameObjectGlobalName(variable, name));
}
