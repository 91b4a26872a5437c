/*
 * Exposes the static Faction.LastStatusChanged as a faction property; it holds no settings of its
 * own, so every instance reads the same shared value.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Last Status Changed")]
[Category("Factions/Last Status Changed")]
[Description("Returns the Faction whose relationship status changed last")]
[Image(typeof(IconFaction), 10, typeof(IconOverlayTick))]
[Keywords("Faction", "Status", "Change")]
[Serializable]
public sealed class GetFactionLastStatusChanged : PropertyTypeGetFaction
{
    public GetFactionLastStatusChanged()
    {
    }

    /// <summary>
    /// The args play no part in the result. IfPresent filters the stored reference, so callers must
    /// accept null.
    /// </summary>
    public override Faction? Get(Args args) => Faction.LastStatusChanged.IfPresent();

    /// <summary>
    /// Gives the same answer as the Args overload; change both together.
    /// </summary>
    public override Faction? Get(SceneObject? target) => Faction.LastStatusChanged.IfPresent();

    public override string String => "Last Status Changed";

    public static PropertyGetFaction Create() => new(new GetFactionLastStatusChanged());
}
