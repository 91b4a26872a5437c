using System.Buffers;

namespace Engine;

/// <summary>A host's component lifecycle: awake, enable and disable at the right moments, creation batches,
/// and destruction (immediate detachment, hooks at the end of the frame, delayed destroys in game time).</summary>
internal sealed class ObjectLifecycle(EngineHost host)
{
    private BatchWalk _batch = new();
    // Walks finished by the outermost batches, kept for the next ones; a hook's own batch takes another.
    private readonly Stack<BatchWalk> _spareWalks = new();
    private readonly List<EngineObject> _destroyQueue = new();
    private readonly List<(EngineObject Target, double Due)> _delayed = new();

    public int BatchDepth;

    /// <summary>How many closing batches are running their hooks, one inside another.</summary>
    public int WakeDepth { get; private set; }

    // A template whose hooks copy it again would otherwise nest copies until the stack is gone.
    public const int MaxWakeDepth = 16;

    /// <summary>A component was just added to its object.</summary>
    public void Created(Component component)
    {
        if (!HooksAllowed(component)) return;
        if (BatchDepth > 0)
        {
            component.PendingAwake = true;
            component.PendingEnable = true;
            _batch.Created.Add(component);
            return;
        }
        Awaken(component);
        Refresh(component);
    }

    /// <summary>Runs the enable or disable hook when the component's active-and-enabled state changed.</summary>
    public void Refresh(Component component)
    {
        if (component.IsDestroyed) return;
        var wanted = component.Enabled && component.SceneObject.ActiveInHierarchy;
        // Also when it was never enabled: its awake hook may have started routines.
        if (!wanted) component.StopAllRoutines();
        if (!component.Awakened || wanted == component.Live) return;
        if (wanted)
        {
            if (BatchDepth > 0)
            {
                if (!component.PendingEnable)
                {
                    component.PendingEnable = true;
                    _batch.Deferred.Add(component);
                }
                return;
            }
            component.Live = true;
            host.Loop.Enlist(component);
            if (!component.Started && !component.InStartQueue) host.Loop.QueueStart(component);
            Invoke(component, static c => c.OnEnable());
        }
        else
        {
            component.Live = false;
            host.Loop.Delist(component);
            Invoke(component, static c => c.OnDisable());
        }
    }

    /// <summary>Ends a creation scope; the outermost one awakes every new component in hierarchy order, then
    /// enables those active and enabled.</summary>
    public void EndBatch()
    {
        if (BatchDepth == 0) return;
        if (--BatchDepth > 0 || _batch.Created.Count + _batch.Deferred.Count == 0) return;
        var walk = _batch;
        _batch = _spareWalks.Count > 0 ? _spareWalks.Pop() : new BatchWalk();
        var created = walk.Created;

        // Each walk starts at the highest object made in this batch, not at the scene root, so adding to a
        // large hierarchy costs what was added.
        foreach (var component in created) walk.Made.Add(component.SceneObject);
        foreach (var component in created)
        {
            var top = component.SceneObject.Transform;
            while (top.Parent is { } parent && walk.Made.Contains(parent.SceneObject)) top = parent;
            if (walk.Seen.Add(top.SceneObject)) walk.Roots.Add(top.SceneObject);
        }
        WakeDepth++;
        try
        {
            foreach (var root in walk.Roots) AwakenPending(root);
            foreach (var component in created)
            {
                // Anything moved out of the hierarchies walked above still gets its hook.
                if (!component.PendingAwake) continue;
                component.PendingAwake = false;
                Awaken(component);
            }
            foreach (var root in walk.Roots) EnablePending(root);
            foreach (var component in created) EnableIfPending(component);
            foreach (var component in walk.Deferred) EnableIfPending(component);
        }
        finally
        {
            WakeDepth--;
        }
        walk.Clear();
        _spareWalks.Push(walk);
    }

    /// <summary>The component is no longer present: it leaves every pass now; its hooks come at the end of the frame.</summary>
    public void MarkDestroyed(Component component)
    {
        if (component.IsDestroyed) return;
        component.IsDestroyed = true;
        component.SceneObject.MarkStructureChanged();
        component.PendingAwake = false;
        component.PendingEnable = false;
        if (component.Live) host.Loop.Delist(component);
        component.StopAllRoutines();
    }

    public void Enqueue(EngineObject destroyed) => _destroyQueue.Add(destroyed);

    public void DestroyLater(EngineObject target, float delaySeconds) => _delayed.Add((target, host.Clock.Now + delaySeconds));

    /// <summary>Starts the delayed destroys that fell due in game time.</summary>
    public void DestroyDue()
    {
        if (_delayed.Count == 0) return;
        var now = host.Clock.Now;
        var kept = 0;
        for (var i = 0; i < _delayed.Count; i++)
        {
            var (target, due) = _delayed[i];
            if (target.IsDestroyed) continue;
            if (now >= due) target.BeginDestroy();
            else _delayed[kept++] = _delayed[i];
        }
        _delayed.RemoveRange(kept, _delayed.Count - kept);
    }

    /// <summary>Runs disable, then destroy hooks of everything destroyed so far, including what those hooks destroy.</summary>
    public void ProcessDestroyQueue()
    {
        for (var i = 0; i < _destroyQueue.Count; i++)
        {
            switch (_destroyQueue[i])
            {
                case SceneObject sceneObject:
                    DisableHierarchy(sceneObject);
                    FinishHierarchy(sceneObject);
                    break;
                case Component component:
                    Disable(component);
                    Finish(component);
                    component.SceneObject.Components.Remove(component);
                    break;
            }
        }
        _destroyQueue.Clear();
    }

    public void ForgetDelayed() => _delayed.Clear();

    private bool HooksAllowed(Component component) =>
        !host.SceneList.IsTemplates(component.SceneObject.Scene)
        && (host.Application.IsPlaying || component.TypeInfo.RunsInEditor);

    private static void Awaken(Component component)
    {
        if (component.Awakened || component.IsDestroyed) return;
        component.Awakened = true;
        Invoke(component, static c => c.OnAwake());
    }

    private void AwakenPending(SceneObject sceneObject)
    {
        var components = sceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.PendingAwake) continue;
            component.PendingAwake = false;
            Awaken(component);
        }
        var children = sceneObject.Transform.Children;
        for (var i = 0; i < children.Count; i++) AwakenPending(children[i].SceneObject);
    }

    private void EnablePending(SceneObject sceneObject)
    {
        var components = sceneObject.Components;
        for (var i = 0; i < components.Count; i++) EnableIfPending(components[i]);
        var children = sceneObject.Transform.Children;
        for (var i = 0; i < children.Count; i++) EnablePending(children[i].SceneObject);
    }

    private void EnableIfPending(Component component)
    {
        if (!component.PendingEnable) return;
        component.PendingEnable = false;
        Refresh(component);
    }

    private static void DisableHierarchy(SceneObject sceneObject)
    {
        ForEachOf(sceneObject.Components, static c => Disable(c));
        var children = sceneObject.Transform.Children;
        for (var i = 0; i < children.Count; i++) DisableHierarchy(children[i].SceneObject);
    }

    private static void FinishHierarchy(SceneObject sceneObject)
    {
        ForEachOf(sceneObject.Components, static c => Finish(c));
        var children = sceneObject.Transform.Children;
        for (var i = 0; i < children.Count; i++) FinishHierarchy(children[i].SceneObject);
    }

    // Hooks may add or remove components while they run, so the pass walks a copy, in pooled room.
    private static void ForEachOf(List<Component> components, Action<Component> each)
    {
        var count = components.Count;
        var copy = ArrayPool<Component>.Shared.Rent(count);
        components.CopyTo(copy);
        for (var i = 0; i < count; i++) each(copy[i]);
        Array.Clear(copy, 0, count);
        ArrayPool<Component>.Shared.Return(copy);
    }

    private static void Disable(Component component)
    {
        if (!component.Live) return;
        component.Live = false;
        Invoke(component, static c => c.OnDisable());
    }

    private static void Finish(Component component)
    {
        if (component.Finalized) return;
        component.Finalized = true;
        if (component.Awakened) Invoke(component, static c => c.OnDestroy());
    }

    private static void Invoke(Component component, Action<Component> hook)
    {
        try
        {
            hook(component);
        }
        catch (Exception e)
        {
            Log.Exception(e, component);
        }
    }

    /// <summary>What one creation batch made, and the room its closing walk uses.</summary>
    private sealed class BatchWalk
    {
        public readonly List<Component> Created = new();
        public readonly List<Component> Deferred = new();
        public readonly HashSet<SceneObject> Made = new();
        public readonly HashSet<SceneObject> Seen = new();
        public readonly List<SceneObject> Roots = new();

        public void Clear()
        {
            Created.Clear();
            Deferred.Clear();
            Made.Clear();
            Seen.Clear();
            Roots.Clear();
        }
    }
}
