/*
 * Resolves a faction property and asks that faction for its icon, giving a sprite property that
 * yields null when either the faction or the sprite is missing.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Faction Icon")]
[Category("Factions/Faction Icon")]
[Description("Returns the icon of a Faction")]
[Image(typeof(IconFaction), 10)]
[Keywords("Faction", "Icon", "Sprite")]
[HideLabelsInEditor]
[Serializable]
public sealed class GetFactionSprite : PropertyTypeGetSprite
{
    [Serialized] private PropertyGetFaction m_Faction = GetFactionInstance.Create(null);

    public GetFactionSprite()
    {
    }

    public GetFactionSprite(PropertyGetFaction faction)
    {
        m_Faction = faction;
    }

    /// <summary>
    /// Two presence checks are needed because faction and sprite are separate objects: the first
    /// guards the GetSprite call, the second filters a sprite that is gone although its faction
    /// still exists.
    /// </summary>
    public override Sprite? Get(Args args) => m_Faction.Get(args) is { } faction && faction.IsPresent() ? faction.GetSprite(args).IfPresent() : null;

    public override string String => $"{m_Faction} Icon";

    public static PropertyGetSprite Create() => new(new GetFactionSprite());
}
