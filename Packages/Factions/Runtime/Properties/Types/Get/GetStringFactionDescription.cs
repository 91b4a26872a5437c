/*
 * Resolves a faction property and returns that faction's description for the given args, or empty
 * text when there is no present faction.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Faction Description")]
[Category("Factions/Faction Description")]
[Description("Returns the description of a Faction")]
[Image(typeof(IconFaction), 11)]
[Keywords("Faction", "Description", "Text")]
[HideLabelsInEditor]
[Serializable]
public sealed class GetStringFactionDescription : PropertyTypeGetString
{
    [Serialized] private PropertyGetFaction m_Faction = GetFactionInstance.Create(null);

    public GetStringFactionDescription()
    {
    }

    public GetStringFactionDescription(PropertyGetFaction faction)
    {
        m_Faction = faction;
    }

    /// <summary>
    /// The pattern rejects null and IsPresent rejects a reference whose object is gone; both must
    /// pass before GetDescription is called. Callers get a string in the fallback case, not null.
    /// </summary>
    public override string Get(Args args) => m_Faction.Get(args) is { } faction && faction.IsPresent() ? faction.GetDescription(args) : "";

    public override string String => $"{m_Faction} Description";

    public static PropertyGetString Create() => new(new GetStringFactionDescription());
}
