using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

[Title("Global List Variable")]
[Category("Variables/Global List Variable")]
[Description("Returns the Sprite value of a Global List Variable")]
[Image(typeof(IconListVariable), 14, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetSpriteGlobalList : PropertyTypeGetSprite
{
    [Serialized] private FieldGetGlobalList m_Variable = new(ValueSprite.TYPE_ID);

    public GetSpriteGlobalList()
    {
    }

    public GetSpriteGlobalList(GlobalListVariables? variable, TListGetPick select)
    {
        m_Variable = new FieldGetGlobalList(ValueSprite.TYPE_ID, variable, select);
    }

    public override Sprite? Get(Args args) => m_Variable.Get<Sprite>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertyGetSprite Create(GlobalListVariables? variable, TListGetPick select) => new(new GetSpriteGlobalList(variable, select));
}
