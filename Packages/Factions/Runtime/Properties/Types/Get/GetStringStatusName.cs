/*
 * Hands out the status key picked in the settings as text, with no lookup and no use of the args.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Status Name")]
[Category("Factions/Status Name")]
[Description("Returns the name of a relationship status")]
[Image(typeof(IconBookmark), 12)]
[Keywords("Faction", "Status", "Name")]
[HideLabelsInEditor]
[Serializable]
public sealed class GetStringStatusName : PropertyTypeGetString
{
    [Serialized] [FactionStance] private string m_Status = "";

    public GetStringStatusName()
    {
    }

    public GetStringStatusName(string status)
    {
        m_Status = status;
    }

    /// <summary>
    /// The field can be null when the constructor was given null, so the fallback keeps the result
    /// a real string. The key itself is returned, not a title taken from a stance.
    /// </summary>
    public override string Get(Args args) => m_Status ?? "";

    public override string String => m_Status + " Name";

    public static PropertyGetString Create() => new(new GetStringStatusName());
}
