using Engine;
using Engine.Physics;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Cameras;

/// <summary>
/// A shot type that places the camera, pulls it in front of any obstacle between it and the look position,
/// then turns it to look there.
/// </summary>
[Serializable]
public abstract class TShotTypeLook : TShotType
{
    private const float ObstacleGap = 0.1f;
    private const int MaxIgnoredHits = 4;

    [Serialized] protected ShotSystemLook m_ShotSystemLook = new(GetGameObjectPlayer.Create(), GetDirectionVector.Create(Vector3.zero));
    [Serialized] protected int m_AvoidLayers = -1;

    [NonSerialized] private readonly Transform?[] m_LookTargetOnly = new Transform?[1];

    public ShotSystemLook Look => m_ShotSystemLook;

    /// <summary>What obstacle avoidance sees through, with everything below it: the look target.</summary>
    public virtual Transform?[] Ignore
    {
        get
        {
            m_LookTargetOnly[0] = m_ShotSystemLook.GetLookTarget(this);
            return m_LookTargetOnly;
        }
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        PlaceCamera();
        Vector3 look = m_ShotSystemLook.GetLookPosition(this);
        AvoidObstacles(look);
        Vector3 toTarget = look - Position;
        if (toTarget != Vector3.zero) Rotation = Quaternion.LookRotation(toTarget);
    }

    protected override void AddSystems() => m_ShotSystems[m_ShotSystemLook.Id] = m_ShotSystemLook;

    /// <summary>Sets <see cref="TShotType.Position"/> once the systems have updated.</summary>
    protected abstract void PlaceCamera();

    private void AvoidObstacles(Vector3 look)
    {
        Vector3 toCamera = Position - look;
        float remaining = toCamera.Magnitude;
        if (!(remaining > 0f) || !float.IsFinite(remaining)) return;
        Vector3 direction = toCamera / remaining;
        Vector3 from = look;
        var ignore = Ignore;
        // Hits on ignored objects are stepped past, a few at most, so the ray still finds what lies beyond them.
        for (int attempt = 0; attempt <= MaxIgnoredHits; attempt++)
        {
            if (!Physics.Raycast(from, direction, out RaycastHit hit, remaining, m_AvoidLayers, TriggerQuery.Ignore)) return;
            if (!IsIgnored(hit.Transform, ignore))
            {
                Position = hit.Point + hit.Normal * ObstacleGap;
                return;
            }
            float step = hit.Distance + 0.01f;
            from += direction * step;
            remaining -= step;
            if (remaining <= 0f) return;
        }
    }

    private static bool IsIgnored(Transform hit, Transform?[] ignore)
    {
        for (int i = 0; i < ignore.Length; i++)
            if (ignore[i] is { } ignored && hit.IsChildOf(ignored)) return true;
        return false;
    }
}
