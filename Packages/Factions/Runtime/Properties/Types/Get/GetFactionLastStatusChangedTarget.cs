/*
 * Exposes the static Faction.LastStatusChangedTarget, the receiving side of the latest status
 * change, as a faction property that needs no settings and is the same for every instance.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Last Status Changed Target")]
[Category("Factions/Last Status Changed Target")]
[Description("Returns the Faction towards which a relationship status changed last")]
[Image(typeof(IconFaction), 10, typeof(IconOverlayBolt))]
[Keywords("Faction", "Status", "Change")]
[Serializable]
public sealed class GetFactionLastStatusChangedTarget : PropertyTypeGetFaction
{
    public GetFactionLastStatusChangedTarget()
    {
    }

    /// <summary>
    /// The args are ignored, and a stored faction that is no longer present comes back as null.
    /// </summary>
    public override Faction? Get(Args args) => Faction.LastStatusChangedTarget.IfPresent();

    /// <summary>
    /// Ignores the target too; keep it in line with the Args overload.
    /// </summary>
    public override Faction? Get(SceneObject? target) => Faction.LastStatusChangedTarget.IfPresent();

    public override string String => "Last Status Changed Target";

    public static PropertyGetFaction Create() => new(new GetFactionLastStatusChangedTarget());
}
