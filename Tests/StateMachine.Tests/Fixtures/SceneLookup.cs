using Engine;

namespace StateMachine.Tests.Fixtures;

public static class SceneLookup
{
    /// <summary>The root object of that name in any loaded scene.</summary>
    public static SceneObject Find(string name)
    {
        var found = new List<Transform>();
        Scenes.FindAll(true, found);
        return found.Select(t => t.SceneObject).First(o => o.Name == name && o.Transform.Parent is null);
    }
}
