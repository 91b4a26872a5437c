/*
 * Wraps a directly assigned faction as a getter, the form other faction fields here use as their
 * default by passing null to Create.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Faction")]
[Category("Faction")]
[Description("A fixed Faction")]
[Image(typeof(IconFaction), 10)]
[Keywords("Faction", "Fixed", "Reference")]
[HideLabelsInEditor]
[Serializable]
public sealed class GetFactionInstance : PropertyTypeGetFaction
{
    [Serialized] private Faction? m_Faction;

    public GetFactionInstance()
    {
    }

    public GetFactionInstance(Faction? faction)
    {
        m_Faction = faction;
    }

    public override Faction? Get(Args args) => m_Faction.IfPresent();

    /// <summary>
    /// Both overloads ignore their argument, so the answer is the same whatever the context or
    /// target.
    /// </summary>
    public override Faction? Get(SceneObject? target) => m_Faction.IfPresent();

    public override string String => m_Faction.IsPresent() ? m_Faction.AssetName : "(none)";

    public static PropertyGetFaction Create(Faction? faction) => new(new GetFactionInstance(faction));
}
