using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Global Name Variable")]
[Category("Variables/Global Name Variable")]
[Description("Sets the Game Object value of a Global Name Variable")]
[Image(typeof(IconNameVariable), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetGameObjectGlobalName : PropertyTypeSetGameObject
{
    [Serialized] private FieldSetGlobalName m_Variable = new(ValueGameObject.TYPE_ID);

    public SetGameObjectGlobalName()
    {
    }

    public SetGameObjectGlobalName(GlobalNameVariables? variable, string name)
    {
        m_Variable = new FieldSetGlobalName(ValueGameObject.TYPE_ID, variable, name);
    }

    public override void Set(SceneObject? value, Args args) => m_Variable.Set(value, args);

    public override SceneObject? Get(Args args) => m_Variable.Get<SceneObject>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertySetGameObject Create(GlobalNameVariables? variable, string name) => new(new SetGameObjectGlobalName(variable, name));
}
