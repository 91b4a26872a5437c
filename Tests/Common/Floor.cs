using Engine;
using Engine.Physics;

namespace Tests.Common;

/// <summary>Flat ground for characters to stand and walk on; test and bench projects that need it link this file in.</summary>
internal static class Floor
{
    /// <summary>A character rests a skin width above <paramref name="top"/>.</summary>
    public static BoxCollider Make(float top = 0f, float width = 200f)
    {
        var floor = new SceneObject("Floor").AddComponent<BoxCollider>()!;
        floor.Transform.Position = new Vector3(0f, top - 0.5f, 0f);
        floor.Size = new Vector3(width, 1f, width);
        return floor;
    }
}
