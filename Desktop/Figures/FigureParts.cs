using Engine;

namespace Desktop.Figures;

/// <summary>Finds a figure's part by name anywhere under it, depth first.</summary>
public static class FigureParts
{
    public static Transform? Find(Transform parent, string name)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.SceneObject.Name == name) return child;
            if (Find(child, name) is { } deeper) return deeper;
        }
        return null;
    }
}
