using Engine;

namespace Tessaline.Runtime.Cameras;

/// <summary>One behaviour of a shot type (looking, orbiting, zooming), called by its shot type.</summary>
public interface IShotSystem
{
    int Id { get; }
    void OnAwake(TShotType shotType);
    void OnStart(TShotType shotType);
    void OnDestroy(TShotType shotType);
    void OnEnable(TShotType shotType, ShotCamera camera);
    void OnDisable(TShotType shotType, ShotCamera camera);
    void OnUpdate(TShotType shotType);
    void OnDebugDraw(TShotType shotType, Transform transform);
}
