using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>
/// Layered time-scale requests: the highest active layer sets the scale, 1 when none is active. Timed
/// requests count their delay and duration in unscaled time, so a request for scale 0 still ends. The scale
/// is written to the engine's clock from a resume-phase ticker and applies from the next frame.
/// </summary>
public static class TimeManager
{
    private struct Request
    {
        public int Layer;
        public float Scale;
        public bool IsTimed;
        public float Start;
        public float End;
    }

    private sealed class State
    {
        // Kept sorted by layer, highest first.
        public readonly List<Request> Requests = new();
        public Action? Tick;
    }

    /// <summary>Sets the layer's scale until the layer is removed.</summary>
    public static void SetTimeScale(float scale, int layer) =>
        Add(new Request { Layer = layer, Scale = scale });

    /// <summary>Sets the layer's scale after <paramref name="delay"/> for <paramref name="duration"/> unscaled seconds.</summary>
    public static void SetTimeScale(float scale, float duration, float delay, int layer)
    {
        // Negative or NaN times count as 0, so a request can never stay in the list without ending.
        float start = Time.UnscaledNow + (delay > 0f ? delay : 0f);
        float end = start + (duration > 0f ? duration : 0f);
        Add(new Request { Layer = layer, Scale = scale, IsTimed = true, Start = start, End = end });
    }

    public static void RemoveTimeScale(int layer)
    {
        if (EngineHost.Current is not { } host) return;
        List<Request> requests = host.State<State>().Requests;
        int index = IndexOf(requests, layer);
        if (index >= 0) requests.RemoveAt(index);
    }

    /// <summary>The scale of the highest layer active now; 1 when none is.</summary>
    public static float TimeScale
    {
        get
        {
            if (EngineHost.Current is not { } host) return 1f;
            float now = Time.UnscaledNow;
            foreach (Request request in host.State<State>().Requests)
            {
                if (IsActive(request, now)) return request.Scale;
            }

            return 1f;
        }
    }

    private static void Add(Request request)
    {
        State state = (EngineHost.Current ?? throw new InvalidOperationException("No engine host is live.")).State<State>();
        List<Request> requests = state.Requests;
        int index = IndexOf(requests, request.Layer);
        if (index >= 0) requests.RemoveAt(index);

        int at = 0;
        while (at < requests.Count && requests[at].Layer > request.Layer) at++;
        requests.Insert(at, request);

        if (state.Tick is null)
        {
            state.Tick = () => Write(state);
            FrameScheduler.AddTicker(state.Tick);
        }
    }

    private static void Write(State state)
    {
        float now = Time.UnscaledNow;
        List<Request> requests = state.Requests;
        for (int i = requests.Count - 1; i >= 0; i--)
        {
            if (requests[i].IsTimed && now >= requests[i].End) requests.RemoveAt(i);
        }

        Time.TimeScale = TimeScale;

        // With nothing left the clock is back at 1 and needs no more writes.
        if (requests.Count == 0 && state.Tick is { } tick)
        {
            FrameScheduler.RemoveTicker(tick);
            state.Tick = null;
        }
    }

    private static bool IsActive(Request request, float now) =>
        !request.IsTimed || (now >= request.Start && now < request.End);

    private static int IndexOf(List<Request> requests, int layer)
    {
        for (int i = 0; i < requests.Count; i++)
        {
            if (requests[i].Layer == layer) return i;
        }

        return -1;
    }
}
