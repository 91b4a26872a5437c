/*
 * Hands out one stored object reference, the same for both Get overloads, and reads it as null
 * once that object is destroyed.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("Game Object")]
[Category("Game Object")]
[Description("A fixed object of the scene")]
[Image(typeof(IconCursor), 10)]
[Serializable]
public sealed class GetGameObjectInstance : PropertyTypeGetGameObject
{
    /// <summary>
    /// May be unset or point to a destroyed object, so reads go through IfPresent and the display
    /// text becomes "(none)".
    /// </summary>
    [Serialized] private SceneObject? m_GameObject;

    public GetGameObjectInstance()
    {
    }

    public GetGameObjectInstance(SceneObject? gameObject)
    {
        m_GameObject = gameObject;
    }

    public override SceneObject? Get(Args args) => m_GameObject.IfPresent();

    public override SceneObject? Get(SceneObject? target) => m_GameObject.IfPresent();

    public override string String => PropertyText.Of(m_GameObject);

    public static PropertyGetGameObject Create(SceneObject? gameObject = null) => new(new GetGameObjectInstance(gameObject));
}
