/*
 * Turns a status key chosen in the settings into a color by looking up its stance through
 * FactionReads, without involving a particular faction or member.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Status Color")]
[Category("Factions/Status Color")]
[Description("Returns the color of a relationship status")]
[Image(typeof(IconBookmark), 11)]
[Keywords("Faction", "Status", "Color")]
[HideLabelsInEditor]
[Serializable]
public sealed class GetFactionStatusColor : PropertyTypeGetColor
{
    [Serialized] [FactionStance] private string m_Status = "";

    public GetFactionStatusColor()
    {
    }

    public GetFactionStatusColor(string status)
    {
        m_Status = status;
    }

    /// <summary>
    /// No color is kept here: each call looks up the stance by key and passes args on, so the
    /// stance decides the color for that context.
    /// </summary>
    public override Color Get(Args args) => FactionReads.Stance(m_Status).GetColor(args);

    public override string String => m_Status + " Color";

    public static PropertyGetColor Create() => new(new GetFactionStatusColor());
}
