using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

[Title("Game Object")]
[Category("Game Object")]
[Description("A game object value")]
[Image(typeof(IconCursor), 10)]
[Serializable]
public sealed class ValueGameObject : TValue
{
    public static readonly IdString TYPE_ID = new("game-object");

    [Serialized] private SceneObject? m_Value;

    public ValueGameObject()
    {
    }

    public ValueGameObject(SceneObject? value)
    {
        m_Value = value;
    }

    public override string ToString() => m_Value.IsPresent() ? m_Value!.Name : "(none)";

    public override string Title => "Game Object";

    public override IdString TypeID => TYPE_ID;

    public override Type Type => typeof(SceneObject);

    // Live scene objects have no meaning in another session.
    public override bool CanSave => false;

    public override TValue Copy => new ValueGameObject(m_Value);

    public override object? Get() => m_Value;

    public override void Set(object? value) => m_Value = value as SceneObject;

    public static TValue CreateValue(object? value)
    {
        ValueGameObject created = new();
        created.Set(value);
        return created;
    }

    [RuntimeInit(InitPhase.Registration)]
    private static void Register() => ValueTypes.Register(new ValueTypeInfo(TYPE_ID, typeof(SceneObject), CreateValue, typeof(SceneObject)));
}
