/*
 * Acts as the do-nothing target for a faction setter: writes are dropped and reads give null.
 */
using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("None")]
[Category("None")]
[Description("Don't save on anything")]
[Image(typeof(IconNull), 2)]
[Keywords("Faction", "None", "Nothing")]
[Serializable]
public sealed class SetFactionNone : PropertyTypeSetFaction
{
    /// <summary>
    /// Left empty so that the value is discarded; the overload below must stay empty too.
    /// </summary>
    public override void Set(Faction? value, Args args)
    {
    }

    public override void Set(Faction? value, SceneObject? target)
    {
    }

    /// <summary>
    /// Returns null even right after a Set, because nothing is kept.
    /// </summary>
    public override Faction? Get(Args args) => null;

    public override Faction? Get(SceneObject? target) => null;

    public override string String => "(none)";

    public static PropertySetFaction Create() => new(new SetFactionNone());
}
