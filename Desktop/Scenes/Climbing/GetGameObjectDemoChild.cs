/*
 * Resolves the parent through its own getter on each call, then walks that object's direct
 * children in index order until a name matches.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.Climbing;

/// <summary>Demo getter: the first direct child of an object with a given name, so an asset can reach the player's body.</summary>
[Title("Child")]
[Category("Demo/Child")]
[Description("The first direct child of an object with the given name")]
[Image(typeof(IconSelf), 13)]
[Serializable]
public sealed class GetGameObjectDemoChild : PropertyTypeGetGameObject
{
    [Serialized] private PropertyGetGameObject m_Parent = GetGameObjectTarget.Create();
    [Serialized] private string m_Name = "Body";

    public override SceneObject? Get(Args args) => Child(m_Parent.Get(args));

    public override string String => $"{m_Parent} {m_Name}";

    private SceneObject? Child(SceneObject? parent)
    {
        // An absent parent and a parent without a matching child both yield null, so a caller
        // cannot tell them apart.
        if (!parent.IsPresent()) return null;
        Transform transform = parent!.Transform;
        for (int i = 0; i < transform.ChildCount; i++)
        {
            SceneObject child = transform.GetChild(i).SceneObject;
            // The comparison is exact and case-sensitive: with "Body", a child named "body" is
            // passed over, and the lowest index wins among namesakes.
            if (child.Name == m_Name) return child;
        }

        return null;
    }
}
