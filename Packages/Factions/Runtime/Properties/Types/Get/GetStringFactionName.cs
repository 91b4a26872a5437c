/*
 * Resolves a faction property and returns the faction's title as text, falling back to empty text
 * when no present faction is found.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Faction Name")]
[Category("Factions/Faction Name")]
[Description("Returns the title of a Faction")]
[Image(typeof(IconFaction), 10)]
[Keywords("Faction", "Name", "Title")]
[HideLabelsInEditor]
[Serializable]
public sealed class GetStringFactionName : PropertyTypeGetString
{
    [Serialized] private PropertyGetFaction m_Faction = GetFactionInstance.Create(null);

    public GetStringFactionName()
    {
    }

    public GetStringFactionName(PropertyGetFaction faction)
    {
        m_Faction = faction;
    }

    /// <summary>
    /// The text comes from GetTitle with the caller's args, not from an object name. The null and
    /// presence checks run first so that GetTitle is called only on a present faction.
    /// </summary>
    public override string Get(Args args) => m_Faction.Get(args) is { } faction && faction.IsPresent() ? faction.GetTitle(args) : "";

    public override string String => $"{m_Faction} Name";

    public static PropertyGetString Create() => new(new GetStringFactionName());
}
