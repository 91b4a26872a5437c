namespace Engine.Physics;

/// <summary>
/// One host's physics: the colliders and bodies taking part, a tree over their world bounds, the ignored
/// pairs and the settings. A collider whose transform moved is marked stale and refit at the next query or
/// physics step, so a batch of queries after many moves pays for one refit; sizes edited by code are caught
/// at the next physics step.
/// </summary>
internal sealed class PhysicsWorld
{
    private readonly List<Collider> _tracked = new();
    private readonly List<Collider> _stale = new();
    private readonly List<PhysicsBody> _bodies = new();
    private readonly HashSet<long> _ignored = new();
    private readonly BoundingVolumeTree _tree = new();
    private readonly TriggerContacts _contacts = new();

    // The world found last, and its host: queries come many to a host, and finding the world by its type costs
    // about as much as a short query itself. A host drops its worlds only when it is disposed and no longer
    // current, so a matching host always means a live world.
    private static PhysicsWorld? _last;
    private EngineHost? _host;

    public static PhysicsWorld? Current
    {
        get
        {
            EngineHost? host = EngineHost.Current;
            if (host is null) return null;
            PhysicsWorld? last = _last;
            if (last is not null && ReferenceEquals(last._host, host)) return last;
            last = host.State<PhysicsWorld>();
            last._host = host;
            _last = last;
            return last;
        }
    }

    public Vector3 Gravity = Physics.DefaultGravity;
    public bool QueriesHitTriggers = true;

    /// <summary>Scratch lists for one query at a time; queries never nest.</summary>
    public readonly List<Collider> Candidates = new();
    public readonly List<Collider> Matches = new();
    public readonly List<Collider> BodyColliders = new();
    public readonly List<Collider> Obstacles = new();

    public IReadOnlyList<Collider> Tracked => _tracked;
    public IReadOnlyList<PhysicsBody> Bodies => _bodies;

    public void Track(Collider collider)
    {
        if (collider.Tracked) return;
        collider.Tracked = true;
        collider.TrackedIndex = _tracked.Count;
        _tracked.Add(collider);
        collider.Transform.TrackedColliders++;
        MarkStale(collider);
    }

    public void Untrack(Collider collider)
    {
        if (!collider.Tracked) return;
        collider.Tracked = false;
        RemoveAt(_tracked, collider.TrackedIndex, static (c, i) => c.TrackedIndex = i);
        collider.TrackedIndex = -1;
        collider.Transform.TrackedColliders--;
        if (collider.Leaf >= 0) _tree.Remove(collider.Leaf);
        collider.Leaf = -1;
    }

    public void Track(PhysicsBody body)
    {
        if (body.TrackedIndex >= 0) return;
        body.TrackedIndex = _bodies.Count;
        _bodies.Add(body);
    }

    public void Untrack(PhysicsBody body)
    {
        if (body.TrackedIndex < 0) return;
        RemoveAt(_bodies, body.TrackedIndex, static (b, i) => b.TrackedIndex = i);
        body.TrackedIndex = -1;
    }

    /// <summary>Called by a transform the first time it moves after its world values were last read.</summary>
    public static void TransformMoved(Transform transform)
    {
        if (Current is not { } world) return;
        var components = transform.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider { Tracked: true } collider) world.MarkStale(collider);
        }
    }

    /// <summary>Adds every tracked collider whose tree box touches the given box, after refitting the moved ones.</summary>
    public void Gather(Bounds box, List<Collider> results)
    {
        Refresh();
        _tree.Query(box.Min, box.Max, results);
    }

    /// <summary>Walks the tracked colliders along a ray for the test, after refitting the moved ones.</summary>
    public void Raycast<TTest>(Vector3 origin, Vector3 direction, ref TTest test) where TTest : struct, IRayTest
    {
        Refresh();
        _tree.Raycast(origin, direction, ref test);
    }

    public void Ignore(Collider a, Collider b, bool ignore)
    {
        if (ignore) _ignored.Add(PairKey(a, b));
        else _ignored.Remove(PairKey(a, b));
    }

    public bool IsIgnored(Collider a, Collider b) => _ignored.Count > 0 && _ignored.Contains(PairKey(a, b));

    /// <summary>The physics step after a fixed update pass: moved and resized shapes are refit, bodies fall and
    /// are pushed out, then trigger contacts are reported.</summary>
    public void Step(float deltaTime)
    {
        for (var i = 0; i < _tracked.Count; i++)
        {
            var collider = _tracked[i];
            if (!collider.Stale && collider.Inputs != collider.SeenInputs) MarkStale(collider);
        }
        Refresh();
        BodyMotion.Run(this, deltaTime);
        _contacts.Update(this);
    }

    /// <summary>Refits the colliders whose transforms moved since the last refit.</summary>
    public void Refresh()
    {
        for (var i = 0; i < _stale.Count; i++)
        {
            var collider = _stale[i];
            collider.Stale = false;
            if (collider.Tracked) Refit(collider);
        }
        _stale.Clear();
        _tree.RebuildIfGrown();
    }

    private void MarkStale(Collider collider)
    {
        if (collider.Stale) return;
        collider.Stale = true;
        _stale.Add(collider);
    }

    // A shape with a non-finite size or place stays out of the tree, so no query finds it.
    private void Refit(Collider collider)
    {
        WorldShape shape = collider.WorldShape;
        Bounds bounds = shape.Bounds;
        collider.Shape = shape;
        collider.ShapeBounds = bounds;
        collider.SeenInputs = collider.Inputs;
        if (IsFinite(bounds))
        {
            if (collider.Leaf < 0) collider.Leaf = _tree.Insert(collider, bounds);
            else _tree.Update(collider.Leaf, bounds);
        }
        else if (collider.Leaf >= 0)
        {
            _tree.Remove(collider.Leaf);
            collider.Leaf = -1;
        }
    }

    private static bool IsFinite(Bounds bounds) =>
        float.IsFinite(bounds.Center.x) && float.IsFinite(bounds.Center.y) && float.IsFinite(bounds.Center.z)
        && float.IsFinite(bounds.Extents.x) && float.IsFinite(bounds.Extents.y) && float.IsFinite(bounds.Extents.z);

    private static long PairKey(Collider a, Collider b)
    {
        int low = Math.Min(a.InstanceId, b.InstanceId), high = Math.Max(a.InstanceId, b.InstanceId);
        return ((long)low << 32) | (uint)high;
    }

    // Swap-remove keeps removal constant-time; every order that matters is sorted where it is used.
    private static void RemoveAt<T>(List<T> list, int index, Action<T, int> setIndex)
    {
        int last = list.Count - 1;
        if (index != last)
        {
            list[index] = list[last];
            setIndex(list[index], index);
        }
        list.RemoveAt(last);
    }
}
