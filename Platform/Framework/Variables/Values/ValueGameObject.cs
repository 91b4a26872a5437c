/*
 * Lets a variable hold a reference to a SceneObject for the running session. Values are stored by
 * TObjectValue and created through the factory that Register hands to ValueTypes. Since CanSave is
 * false, SaveNameVariables leaves such variables out unless asked to include them.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

[Title("Game Object")]
[Category("Game Object")]
[Description("A game object value")]
[Image(typeof(IconCursor), 10)]
[Serializable]
public sealed class ValueGameObject : TObjectValue<SceneObject>
{
    public static readonly IdString TYPE_ID = new("game-object");

    public ValueGameObject() : base(null)
    {
    }

    public ValueGameObject(SceneObject? value) : base(value)
    {
    }

    public override string Title => "Game Object";

    public override IdString TypeID => TYPE_ID;

    // Live scene objects have no meaning in another session.
    public override bool CanSave => false;

    /// <summary>
    /// Points at the same scene object; nothing in the scene is duplicated.
    /// </summary>
    public override TValue Copy => new ValueGameObject(m_Value);

    public static TValue CreateValue(object? value) => Created(new ValueGameObject(), value);

    [RuntimeInit(InitPhase.Registration)]
    private static void Register() => ValueTypes.Register(new ValueTypeInfo(TYPE_ID, typeof(SceneObject), CreateValue, typeof(SceneObject)));
}
