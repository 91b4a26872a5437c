/*
 * Looks up a faction by text, resolving the text through a nested string getter and leaving the
 * matching to the faction repository's GetByString.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Faction from String")]
[Category("Faction from String")]
[Description("Returns the Faction whose name or title matches a text, ignoring case")]
[Image(typeof(IconText), 10)]
[Keywords("Faction", "Name", "Find")]
[HideLabelsInEditor]
[Serializable]
public sealed class GetFactionFromString : PropertyTypeGetFaction
{
    [Serialized] private PropertyGetString m_Name = GetStringString.Create("");

    public GetFactionFromString()
    {
    }

    public GetFactionFromString(PropertyGetString name)
    {
        m_Name = name;
    }

    public override Faction? Get(Args args)
    {
        var text = m_Name.Get(args);
        // Null or empty text returns null before the repository is touched, so the default field,
        // which holds an empty string, finds no faction.
        return string.IsNullOrEmpty(text) ? null : Settings.From<FactionsRepository>().Factions.GetByString(text);
    }

    public override string String => $"from {m_Name}";

    public static PropertyGetFaction Create() => new(new GetFactionFromString());
}
