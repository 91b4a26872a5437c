using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Inventory;

/// <summary>
/// Discards the instance in both overloads; a new PropertySetRuntimeItem starts with this kind, so
/// setting through an untouched field has no effect.
/// </summary>
[Title("None")]
[Category("None")]
[Description("Don't save on anything")]
[Image(typeof(IconNull), 2)]
[Serializable]
public sealed class SetRuntimeItemNone : PropertyTypeSetRuntimeItem
{
    public override void Set(RuntimeItem? value, Args args)
    {
    }

    public override void Set(RuntimeItem? value, SceneObject? target)
    {
    }

    public static PropertySetRuntimeItem Create() => new(new SetRuntimeItemNone());
}
