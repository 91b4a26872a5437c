/*
 * Steps a host through one frame: input, starts, fixed steps with physics, updates, resumed waits
 * and tickers, animation, late updates, layout, optional debug drawing and destruction. Enlist and
 * Delist keep components in one pass list per hook, and QueueStart lines them up for OnStart.
 * RunFrame walks these lists in a fixed order, so each phase can build on the results of earlier
 * ones. An exception from a component's hook is logged for that component, and the others still
 * get their turn.
 */
using Engine.Rendering;

namespace Engine;

/// <summary>One frame of a host, phase by phase, over cached pass lists that only change when components
/// are enabled, disabled, added or removed.</summary>
internal sealed class FrameLoop
{
    /// <summary>
    /// Limits the catch-up after a long frame, so slow fixed steps cannot make one frame ever
    /// longer.
    /// </summary>
    private const int MaxFixedSteps = 8;

    private readonly EngineHost _host;
    private readonly PassList _fixedUpdates = new();
    private readonly PassList _updates = new();
    private readonly PassList _lateUpdates = new();
    private readonly PassList _debugDraws = new();
    private readonly List<Component> _startQueue = new();
    /// <summary>
    /// Working copy of the start queue, reused between frames; it may be longer than the number of
    /// components in use.
    /// </summary>
    private Component[] _starting = Array.Empty<Component>();

    public FrameLoop(EngineHost host)
    {
        _host = host;
        Resume = new ResumeQueue(host.Clock);
    }

    public ResumeQueue Resume { get; }
    public TickerList Tickers { get; } = new();

    public void Enlist(Component component)
    {
        // A component joins one list per hook its type has: with Update and LateUpdate it is in
        // two lists, with none of the four in no list.
        var hooks = component.TypeInfo.Hooks;
        if ((hooks & ComponentHooks.FixedUpdate) != 0) _fixedUpdates.Add(component);
        if ((hooks & ComponentHooks.Update) != 0) _updates.Add(component);
        if ((hooks & ComponentHooks.LateUpdate) != 0) _lateUpdates.Add(component);
        if ((hooks & ComponentHooks.DebugDraw) != 0) _debugDraws.Add(component);
    }

    public void Delist(Component component)
    {
        // Tests the same flags as Enlist. A hook added there must be added here too, or its list
        // would keep components that were taken out.
        var hooks = component.TypeInfo.Hooks;
        if ((hooks & ComponentHooks.FixedUpdate) != 0) _fixedUpdates.Remove(component);
        if ((hooks & ComponentHooks.Update) != 0) _updates.Remove(component);
        if ((hooks & ComponentHooks.LateUpdate) != 0) _lateUpdates.Remove(component);
        if ((hooks & ComponentHooks.DebugDraw) != 0) _debugDraws.Remove(component);
    }

    public void QueueStart(Component component)
    {
        // Lowered again when RunStarts reaches the component.
        component.InStartQueue = true;
        _startQueue.Add(component);
    }

    public void RunFrame(float deltaTime)
    {
        RenderFrame.Begin();
        var clock = _host.Clock;
        clock.Advance(deltaTime);
        _host.Input.Latch();
        // Pointer, select and submit events see this frame's latched fingers.
        _host.State<UI.PointerDispatcher>().Dispatch(_host.Input);

        // Runs ahead of the fixed and update passes, so a component queued by now gets OnStart
        // before this frame's OnUpdate.
        RunStarts();

        var steps = 0;
        while (steps < MaxFixedSteps && clock.TakeFixedStep())
        {
            steps++;
            // Covers both the hooks and the physics step, and is lowered before the clock is asked
            // for another step.
            clock.InFixedStep = true;
            RunPass(_fixedUpdates, ComponentHooks.FixedUpdate);
            // Bodies, pushes and trigger contacts follow each fixed update pass.
            _host.State<Physics.PhysicsWorld>().Step(clock.FixedDeltaTime);
            clock.InFixedStep = false;
        }
        // With 12 steps due, 8 run and the backlog is dropped, so it does not burden the next
        // frame; with 3 due, the loop ends by itself and nothing is dropped.
        if (steps == MaxFixedSteps) clock.DropFixedBacklog();

        RunPass(_updates, ComponentHooks.Update);

        // Comes after the updates, so a wait whose condition an OnUpdate has just met can finish
        // in this same frame.
        Resume.Run();
        Tickers.Run();

        // Animators advance and pose their objects between the resumed work and the late updates.
        _host.State<Animation.AnimationPhase>().Run(clock.DeltaTime, clock.UnscaledDeltaTime);

        RunPass(_lateUpdates, ComponentHooks.LateUpdate);
        _host.State<UI.LayoutPass>().Run();

        if (DebugDraw.Enabled) RunDebugDraws();

        _host.Lifecycle.DestroyDue();
        _host.Lifecycle.ProcessDestroyQueue();
    }

    public void Clear()
    {
        _fixedUpdates.Clear();
        _updates.Clear();
        _lateUpdates.Clear();
        _debugDraws.Clear();
        _startQueue.Clear();
        Resume.Clear();
        Tickers.Clear();
    }

    // Components enabled before this frame's start pass get their first-frame hook now, in pass order.
    private void RunStarts()
    {
        var count = _startQueue.Count;
        if (count == 0) return;
        // Grows at least twofold to avoid a new array for each small increase: from length 4, a
        // count of 5 gives 8 and a count of 20 gives 20.
        if (_starting.Length < count) _starting = new Component[Math.Max(count, _starting.Length * 2)];
        _startQueue.CopyTo(_starting);
        // Emptied before any hook runs, so a component queued from within an OnStart waits for the
        // next frame's start pass.
        _startQueue.Clear();
        Array.Sort(_starting, 0, count, PassOrder.Instance);
        for (var i = 0; i < count; i++)
        {
            var component = _starting[i];
            // Clears the slot so the reused array does not keep the component in memory.
            _starting[i] = null!;
            component.InStartQueue = false;
            // Checked at the component's turn, because an earlier OnStart may have disabled or
            // destroyed it; the Started test also keeps one queued twice from starting twice.
            if (component.Started || !component.Live || component.IsDestroyed) continue;
            // Set before the call, so an OnStart that throws is not tried again.
            component.Started = true;
            try
            {
                component.OnStart();
            }
            catch (Exception e)
            {
                Log.Exception(e, component);
            }
        }
    }

    // Each runnable component of the pass gets the pass's hook; a throwing hook is logged and the pass goes on.
    private static void RunPass(PassList pass, ComponentHooks hook)
    {
        var components = pass.Snapshot(out var count);
        for (var i = 0; i < count; i++)
        {
            var component = components[i];
            // Asked at each turn rather than once for the whole pass, so a change made by an
            // earlier hook counts.
            if (!component.Runnable) continue;
            try
            {
                switch (hook)
                {
                    case ComponentHooks.FixedUpdate: component.OnFixedUpdate(); break;
                    case ComponentHooks.Update: component.OnUpdate(); break;
                    case ComponentHooks.LateUpdate: component.OnLateUpdate(); break;
                    // Stands for DebugDraw, the only other hook this method is called with.
                    default: component.OnDebugDraw(); break;
                }
            }
            catch (Exception e)
            {
                Log.Exception(e, component);
            }
        }
    }

    private void RunDebugDraws()
    {
        RunPass(_debugDraws, ComponentHooks.DebugDraw);
        // The extra hook goes only to the selected object's components, after the general debug
        // pass; with no selection, or a destroyed one, there is nothing more to draw.
        if (DebugDraw.Selected is not { IsDestroyed: false } selected) return;
        var own = selected.Components;
        for (var i = 0; i < own.Count; i++)
        {
            var component = own[i];
            if ((component.TypeInfo.Hooks & ComponentHooks.DebugDrawSelected) == 0 || !component.Runnable) continue;
            try
            {
                component.OnDebugDrawSelected();
            }
            catch (Exception e)
            {
                Log.Exception(e, component);
            }
        }
    }
}
