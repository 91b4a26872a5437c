using Engine;

/// <summary>Finds a part of a model by child indices from its root, the way the model scripts name their parts.</summary>
internal static class ChildPath
{
    /// <summary>The transform reached by taking each child index in turn; none when an index is missing.</summary>
    public static Transform? Find(Transform root, ReadOnlySpan<int> indices)
    {
        var at = root;
        foreach (var index in indices)
        {
            if ((uint)index >= (uint)at.ChildCount) return null;
            at = at.GetChild(index);
        }
        return at;
    }
}
