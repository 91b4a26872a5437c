using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions;

/// <summary>A faction setter field; by default it stores nowhere.</summary>
[Serializable]
public sealed class PropertySetFaction : TPropertySet<PropertyTypeSetFaction, Faction?>
{
    public PropertySetFaction() : base(new SetFactionNone())
    {
    }

    public PropertySetFaction(PropertyTypeSetFaction? kind) : base(kind)
    {
    }
}
