/*
 * Gives the IShotSystem hooks empty bodies, so a system overrides only what it uses; Id stays
 * abstract because shot types key their systems by it, and a repeated Id would replace the earlier
 * system.
 */
using Engine;

namespace Tessaline.Runtime.Cameras;

/// <summary>A shot system that ignores the hooks it does not need.</summary>
[Serializable]
public abstract class TShotSystem : IShotSystem
{
    public abstract int Id { get; }

    public virtual void OnAwake(TShotType shotType) { }
    public virtual void OnStart(TShotType shotType) { }
    public virtual void OnDestroy(TShotType shotType) { }
    public virtual void OnEnable(TShotType shotType, ShotCamera camera) { }
    public virtual void OnDisable(TShotType shotType, ShotCamera camera) { }
    public virtual void OnUpdate(TShotType shotType) { }
    public virtual void OnDebugDraw(TShotType shotType, Transform transform) { }
}
