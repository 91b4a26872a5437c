using Engine.Animation;
namespace Tessaline.Runtime.Characters;

/// <summary>
/// Animation states held on numbered layers, each with a delay and fades in the character's time. A layer is
/// taken from the moment a state is set on it, also while that state waits out its delay, until it is stopped.
/// </summary>
public sealed class StateLayers
{
    private readonly AnimationUnit? m_Animation;
    private readonly List<StateLayer> m_Layers = new();
    private readonly List<LayerInfo> m_Info = new();

    public StateLayers() { }

    internal StateLayers(AnimationUnit animation)
    {
        m_Animation = animation;
    }

    public IReadOnlyList<LayerInfo> Layers
    {
        get
        {
            m_Info.Clear();
            foreach (StateLayer layer in m_Layers) m_Info.Add(layer.Info);
            return m_Info;
        }
    }

    internal IReadOnlyList<StateLayer> Entries => m_Layers;

    /// <summary>Replaces what the layer holds; completes when the transition in ends (or the state is replaced or stopped).</summary>
    public Task SetState(StateData state, int layer, BlendMode blend, ConfigState config) =>
        state.Type == StateData.Kind.StateAsset
            ? state.State is { } asset ? SetState(asset, layer, blend, config) : Task.CompletedTask
            : state.Clip is { } clip ? Set(new StateLayer(layer, clip, clip, blend, config)) : Task.CompletedTask;

    /// <summary>Without a state asset nothing is set, and the task is complete.</summary>
    public Task SetState(AnimationStateAsset? state, int layer, BlendMode blend, ConfigState config) =>
        state is null ? Task.CompletedTask : Set(new StateLayer(layer, state, state.StateClip, blend, config));

    public void Stop(int layer, float delay, float transitionOut)
    {
        StateLayer? entry = Find(layer);
        if (entry is null) return;
        entry.Stop(delay, transitionOut);
        if (entry.IsEnded) m_Layers.Remove(entry);
    }

    /// <summary>Free when nothing holds the layer or what holds it is being stopped.</summary>
    public bool IsAvailable(int layer) => Find(layer) is not { IsStopping: false };

    internal void Update(float deltaTime)
    {
        Animator? animator = m_Animation?.Animator;
        for (int i = 0; i < m_Layers.Count; i++)
        {
            StateLayer layer = m_Layers[i];
            float before = layer.ClipTime;
            layer.Advance(deltaTime);
            if (!layer.IsEnded) layer.Link.Sync(animator, layer.Clip, layer.Layer, before, layer.ClipTime, deltaTime, layer.Weight, false);
        }

        m_Layers.RemoveAll(layer => layer.IsEnded);
    }

    internal void Clear()
    {
        foreach (StateLayer layer in m_Layers) layer.End();
        m_Layers.Clear();
    }

    private Task Set(StateLayer entry)
    {
        if (Find(entry.Layer) is { } previous)
        {
            previous.End();
            m_Layers.Remove(previous);
        }

        int index = 0;
        while (index < m_Layers.Count && m_Layers[index].Layer <= entry.Layer) index++;
        m_Layers.Insert(index, entry);
        // Its playable is made now, unweighted, so setting a state carries the cost and its updates allocate nothing.
        entry.Link.Sync(m_Animation?.Animator, entry.Clip, entry.Layer, 0f, 0f, 0f, 0f, false);
        return entry.FadedIn;
    }

    private StateLayer? Find(int layer)
    {
        foreach (StateLayer entry in m_Layers)
            if (entry.Layer == layer) return entry;
        return null;
    }
}
