using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Cameras;

/// <summary>What a shot looks at: a target object (the player by default) plus an offset.</summary>
[Serializable]
public sealed class ShotSystemLook : TShotSystem
{
    public static readonly int ID = StableHash.Of(nameof(ShotSystemLook));

    [Serialized] private PropertyGetGameObject m_Look;
    [Serialized] private PropertyGetDirection m_Offset;

    public ShotSystemLook() : this(GetGameObjectPlayer.Create(), GetDirectionVector.Create(Vector3.zero)) { }

    public ShotSystemLook(PropertyGetGameObject look, PropertyGetDirection offset)
    {
        m_Look = look;
        m_Offset = offset;
    }

    public override int Id => ID;

    public Transform? GetLookTarget(TShotType shotType) => m_Look.Get(shotType.Args) is { } target && target.IsPresent() ? target.Transform : null;

    /// <summary>The target's position plus the offset; the shot's own position while there is no target.</summary>
    public Vector3 GetLookPosition(TShotType shotType) =>
        GetLookTarget(shotType) is { } target ? target.Position + m_Offset.Get(shotType.Args) : shotType.Transform.Position;
}
