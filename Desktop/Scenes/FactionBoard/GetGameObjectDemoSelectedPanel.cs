using Engine;
using Orvanta.Runtime.Factions.UI;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.FactionBoard;

/// <summary>Demo getter: the loaded scenes' selected-faction panel, so a row template can read the faction it shows.</summary>
[Title("Selected Faction Panel")]
[Category("Demo/Selected Faction Panel")]
[Description("The first selected-faction panel of the loaded scenes")]
[Image(typeof(IconSelf), 13)]
[Serializable]
public sealed class GetGameObjectDemoSelectedPanel : PropertyTypeGetGameObject
{
    private static readonly List<SelectedFactionUI> Found = new();

    public override SceneObject? Get(Args args)
    {
        Engine.Scenes.FindAll(false, Found);
        var panel = Found.Count > 0 ? Found[0].SceneObject : null;
        Found.Clear();
        return panel;
    }

    public override string String => "Selected Faction Panel";
}
