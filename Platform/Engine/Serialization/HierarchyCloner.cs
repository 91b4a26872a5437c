namespace Engine.Serialization;

/// <summary>
/// Deep-copies a hierarchy: the same objects and components with their stored fields copied. References to
/// objects and components inside the hierarchy point to the copies; references outside stay as they are.
/// </summary>
internal static class HierarchyCloner
{
    /// <summary>The copy's root, under the parent or a root of the active scene; it takes the template root's own active flag.</summary>
    internal static SceneObject Clone(SceneObject template, Transform? parent)
    {
        ArgumentNullException.ThrowIfNull(template);
        var scene = parent?.SceneObject.Scene ?? Scenes.Active;
        // By reference: an asset type may define its own equality.
        var copies = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component Original, Component Copy)>();
        using (CreationBatch.Begin())
        {
            var root = CopyStructure(template, parent, scene, copies, pairs);
            CopyFields(template.Name, copies, pairs);
            return root;
        }
    }

    // The source is listed before anything is made: a copy placed under a parent inside the source would
    // otherwise be copied again as one of its children, without end.
    private static SceneObject CopyStructure(SceneObject template, Transform? parent, Scene scene,
        Dictionary<EngineObject, EngineObject> copies, List<(Component, Component)> pairs)
    {
        var source = Snapshot(template);
        var made = new SceneObject[source.Count];
        var claims = new ComponentClaims();
        for (var i = 0; i < source.Count; i++)
        {
            var (original, parentIndex) = source[i];
            made[i] = CopyObject(original, parentIndex < 0 ? parent : made[parentIndex].Transform, scene, copies, pairs, claims);
        }
        return made[0];
    }

    /// <summary>The present objects of the hierarchy in depth-first order, each with the index of its parent (-1 for the root).</summary>
    private static List<(SceneObject Original, int Parent)> Snapshot(SceneObject root)
    {
        var listed = new List<(SceneObject, int)>();
        var pending = new Stack<(Transform, int)>();
        pending.Push((root.Transform, -1));
        while (pending.Count > 0)
        {
            var (transform, parentIndex) = pending.Pop();
            var index = listed.Count;
            listed.Add((transform.SceneObject, parentIndex));
            var children = transform.Children;
            for (var i = children.Count - 1; i >= 0; i--)
            {
                if (!children[i].IsDestroyed)
                    pending.Push((children[i], index));
            }
        }
        return listed;
    }

    private static SceneObject CopyObject(SceneObject original, Transform? parent, Scene scene,
        Dictionary<EngineObject, EngineObject> copies, List<(Component, Component)> pairs, ComponentClaims claims)
    {
        var copy = new SceneObject(original.Name, scene, original.Components.Count, original.Transform.GetType())
        {
            HideFlags = original.HideFlags,
            Layer = original.Layer,
        };
        if (parent is not null)
            copy.Transform.SetParent(parent, keepWorldPosition: false);
        copy.SetActive(original.ActiveSelf);
        copies[original] = copy;

        claims.Begin(copy);
        foreach (var component in original.Components)
        {
            if (component.IsDestroyed)
                continue;
            var added = claims.Take(component.GetType()) ?? claims.Add(component.GetType());
            if (added is null)
                continue;
            added.HideFlags = component.HideFlags;
            copies[component] = added;
            pairs.Add((component, added));
        }
        return copy;
    }

    private static void CopyFields(string name, Dictionary<EngineObject, EngineObject> copies, List<(Component Original, Component Copy)> pairs)
    {
        var live = new List<EngineObject>();
        var source = $"copy of {name}";
        using var writer = new JsonValueWriter(ReferenceMode.Live, live: live);
        writer.WriteRoots(pairs.Select(pair => (object)pair.Original));
        using var document = JsonText.Parse(writer.Written, source)!;

        var reader = new JsonValueReader(source, ReferenceMode.Live) { Live = live, Copies = copies };
        var index = 0;
        foreach (var data in document.RootElement.EnumerateArray())
        {
            var copy = pairs[index++].Copy;
            reader.Populate(copy, StoredShape.Of(copy.GetType()).Layout, data);
            if (copy is Transform transform)
                transform.LocalPosition = transform.LocalPosition;   // refresh world caches after raw field writes
        }
    }
}
