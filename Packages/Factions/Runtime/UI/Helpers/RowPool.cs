using Engine;
using Engine.UI;

namespace Orvanta.Runtime.Factions.UI;

/// <summary>Keeps a content rectangle's children as rows: surplus ones are destroyed from the last backwards,
/// missing ones are made from the template under the content.</summary>
internal static class RowPool
{
    public static void Resize(RectTransform content, SceneObject template, int count)
    {
        // Destroyed rows leave the content at once, so the count falls as they go.
        while (content.ChildCount > count) EngineObject.Destroy(content.GetChild(content.ChildCount - 1).SceneObject);
        while (content.ChildCount < count) SceneObject.Instantiate(template, content);
    }
}
