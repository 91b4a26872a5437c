using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

/// <summary>
/// Discards the number in both overloads; a new PropertySetNumber starts with this kind, so setting
/// through an untouched field changes nothing.
/// </summary>
[Title("None")]
[Category("None")]
[Description("Don't save on anything")]
[Image(typeof(IconNull), 2)]
[Serializable]
public sealed class SetNumberNone : PropertyTypeSetNumber
{
    public override void Set(double value, Args args)
    {
    }

    public override void Set(double value, SceneObject? target)
    {
    }

    public static PropertySetNumber Create() => new(new SetNumberNone());
}
