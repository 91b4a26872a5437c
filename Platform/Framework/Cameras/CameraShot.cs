using Engine;
using Engine.Serialization;

namespace Tessaline.Runtime.Cameras;

/// <summary>A camera shot in the scene: its shot type says where a shot camera showing it stands and looks.</summary>
public sealed class CameraShot : Component
{
    [Polymorphic] private TShotType m_ShotType = new ShotTypeThirdPerson();

    public TShotType ShotType => m_ShotType;

    public bool IsActive => ShotCamera.IsShowing(this);

    protected override void OnAwake()
    {
        m_ShotType.Bind(this);
        m_ShotType.OnAwake();
    }

    protected override void OnStart() => m_ShotType.OnStart();

    protected override void OnDestroy() => m_ShotType.OnDestroy();

    // A shot no camera shows keeps updating, so its systems go on smoothing and it is ready when shown.
    protected override void OnLateUpdate()
    {
        if (!IsActive) m_ShotType.OnUpdate();
    }

    protected override void OnDebugDraw() => m_ShotType.OnDebugDraw(Transform);

    protected override void OnDebugDrawSelected() => m_ShotType.OnDebugDraw(Transform);
}
