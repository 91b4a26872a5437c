using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Cameras;

/// <summary>A shot type that places the camera, then turns it to look at its look system's target.</summary>
[Serializable]
public abstract class TShotTypeLook : TShotType
{
    [Serialized] protected ShotSystemLook m_ShotSystemLook = new(GetGameObjectPlayer.Create(), GetDirectionVector.Create(Vector3.zero));

    public ShotSystemLook Look => m_ShotSystemLook;

    public override void OnUpdate()
    {
        base.OnUpdate();
        PlaceCamera();
        Vector3 toTarget = m_ShotSystemLook.GetLookPosition(this) - Position;
        if (toTarget != Vector3.zero) Rotation = Quaternion.LookRotation(toTarget);
    }

    protected override void AddSystems() => m_ShotSystems[m_ShotSystemLook.Id] = m_ShotSystemLook;

    /// <summary>Sets <see cref="TShotType.Position"/> once the systems have updated.</summary>
    protected abstract void PlaceCamera();
}
