using Engine;
using Engine.Animation;
using Engine.Serialization;

namespace Desktop.Figures;

/// <summary>
/// The figure's base pose: an idle clip under a walk cycle blended in by the owner's speed over the ground, the
/// cycle played faster or slower to match it, so walking shows and stops when the owner stops. Both play on the
/// owner's animator beneath every gesture, which poses over them.
/// </summary>
public sealed class FigureLocomotion : Component
{
    private const int BaseLayer = 0;
    private const float Smoothing = 12f;

    [Serialized] private AnimationClip? m_Idle = null;
    [Serialized] private AnimationClip? m_Walk = null;
    [Serialized] private float m_WalkSpeed = 2f;

    private ClipPlayable? _idle, _walk;
    private Transform? _owner;
    private Vector3 _last;

    /// <summary>The owner's smoothed speed over the ground, in metres a second.</summary>
    public float Speed { get; private set; }

    /// <summary>How much of the walk cycle shows, 0 standing to 1 at walking speed.</summary>
    public float WalkWeight => _walk?.Weight ?? 0f;

    protected override void OnStart()
    {
        _owner = Transform.Parent;
        if (_owner?.SceneObject.GetComponent<Animator>() is not { } animator)
        {
            Log.Warning(Log.Located($"FigureLocomotion on \"{Name}\": its owner has no animator, so the figure stands still", this), this);
            return;
        }
        _last = _owner.Position;
        if (m_Idle is not null) _idle = animator.PlayClip(m_Idle, BaseLayer, 1f);
        if (m_Walk is not null) _walk = animator.PlayClip(m_Walk, BaseLayer, 0f);
    }

    // After the owner has moved this frame; the clips follow from the next animation on.
    protected override void OnLateUpdate()
    {
        if (_owner is null || !_owner.IsPresent()) return;
        var delta = Time.DeltaTime;
        var position = _owner.Position;
        var step = position - _last;
        _last = position;
        if (!(delta > 0f)) return;
        var measured = new Vector3(step.x, 0f, step.z).Magnitude / delta;
        Speed += (measured - Speed) * Math.Min(1f, delta * Smoothing);
        if (_walk is { IsValid: true } walk)
        {
            var share = Math.Clamp(Speed / m_WalkSpeed, 0f, 1f);
            walk.Weight = share < 0.05f ? 0f : share;
            walk.Speed = Math.Clamp(Speed / m_WalkSpeed, 0.5f, 2f);
        }
    }

    protected override void OnDestroy()
    {
        _idle?.Destroy();
        _walk?.Destroy();
    }
}
