namespace Engine.Animation;

/// <summary>Layers of named states, each playing a clip.</summary>
public sealed class AnimatorController : Asset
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
}
