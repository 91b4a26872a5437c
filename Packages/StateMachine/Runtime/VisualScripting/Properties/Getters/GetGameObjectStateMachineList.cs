/*
 * Supplies a game object property from a list that a state machine variable holds; the serialized
 * field finds the list and picks the element, and Get drops dead objects.
 */
using Engine;
using Engine.Serialization;
using Orvanta.StateMachine.Runtime.Common;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

[Title("State Machine List Variable")]
[Category("Variables/State Machine List Variable")]
[Description("Returns the game object picked from a local list held by a State Machine Variable")]
[Image(typeof(IconStateMachineOverlayYellow), 14, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetGameObjectStateMachineList : PropertyTypeGetGameObject
{
    /// <summary>
    /// The type ID names the variable's own type, a local list, while Get asks for the type of the
    /// picked element.
    /// </summary>
    [Serialized] private Variables.FieldGetStateMachineList m_Variable = new(ValueLocalList.TYPE_ID);

    public GetGameObjectStateMachineList()
    {
    }

    public GetGameObjectStateMachineList(StateMachineAsset? asset, string name, TListGetPick? select = null, PropertyGetGameObject? runner = null)
    {
        m_Variable = new Variables.FieldGetStateMachineList(ValueLocalList.TYPE_ID, asset, name, select, runner);
    }

    /// <summary>
    /// A destroyed pick gives null; no other element is tried in its place.
    /// </summary>
    public override SceneObject? Get(Args args) => m_Variable.Get<SceneObject>(args) is { IsDestroyed: false } value ? value : null;

    public override string String => m_Variable.ToString();
}
