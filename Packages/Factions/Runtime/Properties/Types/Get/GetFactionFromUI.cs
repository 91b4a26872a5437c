/*
 * Reads which faction an interface element is showing, by fetching the faction UI component from
 * the object a nested getter supplies.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Faction from UI")]
[Category("Faction from UI")]
[Description("Returns the Faction shown by a Faction interface component")]
[Image(typeof(IconUIImage), 10)]
[Keywords("Faction", "UI", "Read")]
[HideLabelsInEditor]
[Serializable]
public sealed class GetFactionFromUI : PropertyTypeGetFaction
{
    [Serialized] private PropertyGetGameObject m_UI = GetGameObjectInstance.Create();

    public GetFactionFromUI()
    {
    }

    public GetFactionFromUI(PropertyGetGameObject uI)
    {
        m_UI = uI;
    }

    /// <summary>
    /// If the object has no such component, the null-conditional access ends the whole chain and
    /// the result is null.
    /// </summary>
    public override Faction? Get(Args args) => m_UI.Get(args).Get<UI.BaseFactionUI>()?.Faction.IfPresent();

    public override string String => $"from {m_UI}";

    public static PropertyGetFaction Create() => new(new GetFactionFromUI());
}
