namespace Engine.Animation;

/// <summary>
/// Plays the states of its controller on its object: each layer starts in its first state, cross-fades over
/// fixed seconds when asked, and poses the children its clips' tracks name in the animation phase of every
/// frame. Later layers override earlier ones where they pose the same child; clip playables pose after all
/// layers, by their layer then in the order they were made, each blended by its weight.
/// </summary>
public sealed class Animator : Component
{
    public AnimatorController? Controller;
    public float Speed = 1;
    public bool UseUnscaledTime;

    /// <summary>Hands this frame's root movement to the object's components through their root-motion hook.</summary>
    public bool ApplyRootMotion;

    private AnimatorController? _builtFor;
    private LayerPlayback[] _layers = [];
    private readonly Dictionary<ClipTrack, Transform?> _targets = new();
    private readonly PoseBlend _blend = new();
    private readonly List<ClipPlayable> _playables = new();
    private bool _reportedNoController;

    /// <summary>Fades from what the layer plays to the state, from its start, over seconds of this animator's
    /// time. Layer −1 is the first layer holding the state. An unknown state changes nothing.</summary>
    public void CrossFade(string state, float fixedSeconds, int layer = -1)
    {
        if (Find(state, layer, out var layerIndex, out var stateIndex))
            _layers[layerIndex].FadeTo(stateIndex, fixedSeconds);
    }

    /// <summary>Plays the state at once from a normalised time (0 = its start), even when it already plays.</summary>
    public void Play(string state, int layer = -1, float normalizedTime = 0)
    {
        if (!Find(state, layer, out var layerIndex, out var stateIndex)) return;
        var length = StateAt(layerIndex, stateIndex).Clip?.Length ?? 0f;
        var time = float.IsFinite(normalizedTime) ? normalizedTime * length : 0f;
        _layers[layerIndex].Play(stateIndex, time);
    }

    /// <summary>The name of the state the layer plays (the one faded to, during a cross-fade); none before any.</summary>
    public string? CurrentState(int layer)
    {
        Build();
        if ((uint)layer >= (uint)_layers.Length || _layers[layer].Current < 0) return null;
        return StateAt(layer, _layers[layer].Current).Name;
    }

    /// <summary>Time in the current state over its clip's length; 1 means one full play. 0 without a clip.</summary>
    public float CurrentNormalizedTime(int layer)
    {
        Build();
        if ((uint)layer >= (uint)_layers.Length || _layers[layer].Current < 0) return 0f;
        var length = StateAt(layer, _layers[layer].Current).Clip?.Length ?? 0f;
        return length > 0f ? _layers[layer].Time / length : 0f;
    }

    /// <summary>Whether the layer (−1: any layer) holds a state of that name.</summary>
    public bool HasState(int layer, string state)
    {
        Build();
        return IndexIn(layer, state, out _, out _);
    }

    /// <summary>Starts playing a clip from its start on top of the controller; the caller sets its weight over time.</summary>
    public ClipPlayable PlayClip(AnimationClip clip, int layer, float weight = 0)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var playable = new ClipPlayable(this, clip, layer, weight);
        _playables.Add(playable);
        return playable;
    }

    /// <summary>The root movement the root-motion playables made this frame.</summary>
    public Vector3 DeltaPosition { get; private set; }

    public Quaternion DeltaRotation { get; private set; } = Quaternion.identity;

    protected internal override void OnEnable() => EngineHost.Require().State<AnimationPhase>().Add(this);

    protected internal override void OnDisable() => EngineHost.Require().State<AnimationPhase>().Remove(this);

    /// <summary>Moves every layer on by the frame's delta and poses the object.</summary>
    internal void Advance(float delta)
    {
        Build();
        var scaled = delta * Speed;
        for (var layer = 0; layer < _layers.Length; layer++)
        {
            var playback = _layers[layer];
            var states = _builtFor!.Layers[layer].States;
            if (playback.Current < 0)
            {
                if (states.Length == 0) continue;
                playback.Play(0, 0f);
            }
            var previousSpeed = playback.Fading ? states[playback.Previous].Speed : 0f;
            playback.Advance(scaled, states[playback.Current].Speed, previousSpeed);
            Pose(layer, playback);
        }
        PlayClips(delta);
    }

    internal void Forget(ClipPlayable playable) => _playables.Remove(playable);

    private void PlayClips(float delta)
    {
        DeltaPosition = Vector3.zero;
        DeltaRotation = Quaternion.identity;
        if (_playables.Count == 0) return;
        SortByLayer();
        // By index: a code pose may destroy a playable while they are played.
        for (var i = 0; i < _playables.Count; i++)
        {
            var playable = _playables[i];
            var clip = playable.Clip;
            var before = ClipTime(clip, clip.IsLooping, playable.Time);
            playable.Time += delta * playable.Speed;
            var now = ClipTime(clip, clip.IsLooping, playable.Time);
            AddTracks(clip, now, playable.Weight);
            _blend.Apply();
            if (playable.Weight >= 0.5f) clip.Pose?.Invoke(Transform, now);
            if (playable.RootMotion && (clip.RootMotion is not null || clip.RootMotionKeys is not null))
            {
                var (position, rotation) = clip.RootMotionBetween(before, now);
                DeltaPosition += position;
                DeltaRotation = rotation * DeltaRotation;
            }
        }
        if (ApplyRootMotion) HandOverRootMotion();
    }

    // Stable insertion sort: playables of one layer keep the order they were made in, and nothing is allocated.
    private void SortByLayer()
    {
        for (var i = 1; i < _playables.Count; i++)
        {
            var item = _playables[i];
            var j = i - 1;
            while (j >= 0 && _playables[j].Layer > item.Layer)
            {
                _playables[j + 1] = _playables[j];
                j--;
            }
            _playables[j + 1] = item;
        }
    }

    private void HandOverRootMotion()
    {
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component == this || !component.IsActiveAndEnabled) continue;
            try
            {
                component.OnRootMotion();
            }
            catch (Exception e)
            {
                Log.Exception(e, component);
            }
        }
    }

    private void Pose(int layer, LayerPlayback playback)
    {
        var weight = playback.CurrentWeight;
        var current = StateAt(layer, playback.Current);
        if (playback.Fading)
        {
            var previous = StateAt(layer, playback.Previous);
            AddTracks(previous, playback.PreviousTime, 1f - weight);
            if (weight < 0.5f)
            {
                AddTracks(current, playback.Time, weight);
                _blend.Apply();
                // A code pose cannot be blended; the state that holds most of the weight poses.
                PoseInCode(previous, playback.PreviousTime);
                return;
            }
        }
        AddTracks(current, playback.Time, weight);
        _blend.Apply();
        PoseInCode(current, playback.Time);
    }

    private void AddTracks(AnimatorController.State state, float time, float weight)
    {
        if (state.Clip is not { } clip) return;
        AddTracks(clip, ClipTime(clip, state.Loop || clip.IsLooping, time), weight);
    }

    private void AddTracks(AnimationClip clip, float t, float weight)
    {
        foreach (var track in clip.Tracks)
        {
            if (Target(clip, track) is not { } target) continue;
            if (track.Sample(t, out var position, out var euler, out var scale))
                _blend.Add(target, position, euler, scale, weight);
        }
    }

    private void PoseInCode(AnimatorController.State state, float time)
    {
        if (state.Clip is { Pose: { } pose } clip) pose(Transform, ClipTime(clip, state.Loop || clip.IsLooping, time));
    }

    private static float ClipTime(AnimationClip clip, bool loop, float time)
    {
        var length = clip.Length;
        if (!(length > 0f)) return 0f;
        if (loop)
        {
            var wrapped = time % length;
            return wrapped < 0f ? wrapped + length : wrapped;
        }
        return Math.Clamp(time, 0f, length);
    }

    // Resolved once per track; a path that names no child is reported then and skipped from then on.
    private Transform? Target(AnimationClip clip, ClipTrack track)
    {
        if (_targets.TryGetValue(track, out var cached)) return cached.IsPresent() ? cached : null;
        var found = Transform;
        foreach (var name in track.Path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            found = ChildNamed(found, name);
            if (found is null) break;
        }
        if (found is null)
            Log.Warning($"Animator on \"{Name}\": clip \"{clip.Name}\" poses \"{track.Path}\", which is not a child path of the object", this);
        _targets[track] = found;
        return found;
    }

    private static Transform? ChildNamed(Transform parent, string name)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.SceneObject.Name == name) return child;
        }
        return null;
    }

    private bool Find(string state, int layer, out int layerIndex, out int stateIndex)
    {
        Build();
        if (IndexIn(layer, state, out layerIndex, out stateIndex)) return true;
        if (Controller is not { } controller)
        {
            if (!_reportedNoController)
                Log.Warning($"Animator on \"{Name}\" has no controller; state \"{state}\" was not played", this);
            _reportedNoController = true;
        }
        else if (EngineHost.Require().State<AnimationPhase>().FirstMiss(controller, state ?? ""))
        {
            var where = layer < 0 ? "" : $" on layer {layer}";
            Log.Warning($"Animator on \"{Name}\": controller \"{controller.Name}\" has no state \"{state}\"{where}", this);
        }
        return false;
    }

    private bool IndexIn(int layer, string state, out int layerIndex, out int stateIndex)
    {
        layerIndex = stateIndex = -1;
        if (_builtFor is not { } controller || state is null) return false;
        var layers = controller.Layers;
        var first = layer < 0 ? 0 : layer;
        var last = layer < 0 ? layers.Length - 1 : Math.Min(layer, layers.Length - 1);
        for (var l = first; l <= last; l++)
        {
            var states = layers[l].States;
            for (var s = 0; s < states.Length; s++)
            {
                if (states[s].Name != state) continue;
                layerIndex = l;
                stateIndex = s;
                return true;
            }
        }
        return false;
    }

    private AnimatorController.State StateAt(int layer, int state) => _builtFor!.Layers[layer].States[state];

    // Playback follows the controller it was built for; a new controller starts every layer afresh.
    private void Build()
    {
        if (ReferenceEquals(_builtFor, Controller) && (_builtFor is null || _layers.Length == _builtFor.Layers.Length)) return;
        _builtFor = Controller;
        _targets.Clear();
        var count = Controller?.Layers.Length ?? 0;
        _layers = new LayerPlayback[count];
        for (var i = 0; i < count; i++) _layers[i] = new LayerPlayback();
    }
}
