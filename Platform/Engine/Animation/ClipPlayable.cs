namespace Engine.Animation;

/// <summary>
/// A clip an animator plays outside its controller, on top of the controller's layers: it advances by the
/// frame's delta times its speed and blends its pose by its weight, until destroyed.
/// </summary>
public sealed class ClipPlayable
{
    public AnimationClip Clip;
    public float Time;
    public float Speed = 1;
    public float Weight;
    public int Layer;

    /// <summary>Adds the clip's root movement to the animator's deltas.</summary>
    public bool RootMotion;

    private Animator? _owner;

    internal ClipPlayable(Animator owner, AnimationClip clip, int layer, float weight)
    {
        _owner = owner;
        Clip = clip;
        Layer = layer;
        Weight = weight;
    }

    /// <summary>False once destroyed or once its animator is gone.</summary>
    public bool IsValid => _owner.IsPresent();

    /// <summary>Stops playing it; destroying twice is harmless.</summary>
    public void Destroy()
    {
        _owner?.Forget(this);
        _owner = null;
    }
}
