using Engine;

namespace Tessaline.Runtime.Melee;

/// <summary>A hit shape a striker carries on its section.</summary>
public interface IStrikerShape
{
    void Start(Transform transform);

    void Stop(Transform transform);

    IReadOnlyList<StrikeOutput> Collect(Transform transform, int layerMask, int predictions);

    void OnDrawGizmos(Transform transform);
}
