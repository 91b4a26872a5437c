using Engine.Serialization;

namespace Engine.Animation;

/// <summary>Layers of named states, each playing a clip.</summary>
public sealed class AnimatorController : Asset, ISerializationHooks
{
    public Layer[] Layers = [];

    [Serializable]
    public sealed class Layer
    {
        public string Name = "";
        public State[] States = [];
    }

    [Serializable]
    public sealed class State
    {
        public string Name = "";
        public AnimationClip? Clip;
        public float Speed = 1;
        public bool Loop;
    }

    void ISerializationHooks.OnBeforeSerialize() { }

    // Empty slots left by bad data are dropped, so players never meet a missing layer or state.
    void ISerializationHooks.OnAfterDeserialize()
    {
        Layers = Array.FindAll(Layers ?? [], layer => layer is not null);
        foreach (var layer in Layers) layer.States = Array.FindAll(layer.States ?? [], state => state is not null);
    }
}
