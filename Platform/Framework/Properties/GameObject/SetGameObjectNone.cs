/*
 * Discards the value in both Set overloads, so a setter field can hold a real kind and still store
 * nothing.
 */
using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("None")]
[Category("None")]
[Description("Don't save on anything")]
[Image(typeof(IconNull), 2)]
[Serializable]
public sealed class SetGameObjectNone : PropertyTypeSetGameObject
{
    public override void Set(SceneObject? value, Args args)
    {
    }

    public override void Set(SceneObject? value, SceneObject? target)
    {
    }

    public static PropertySetGameObject Create() => new(new SetGameObjectNone());
}
