using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Characters;

/// <summary>A spot characters are sent to; enabled markers can be found by position.</summary>
[ComponentMenu("Tessaline/Characters/Marker")]
public sealed class Marker : Component, ISpatialHash
{
    private sealed class State
    {
        // Markers stand apart and are searched over wide radii: large cells mean fewer empty lookups.
        public readonly SpatialHash<Marker> Hash = new(8f);
    }

    public float StopDistance = 0.5f;

    Vector3 ISpatialHash.Position => Transform.Position;

    int ISpatialHash.UniqueCode => InstanceId;

    public Vector3 GetPosition(SceneObject? user) => Transform.Position;

    public Quaternion GetRotation(SceneObject? user) => Transform.Rotation;

    /// <summary>Refills <paramref name="results"/> with the enabled markers within the radius, in the order they were enabled.</summary>
    public static void Find(Vector3 point, float radius, List<Marker> results)
    {
        if (EngineHost.Current is { } host) host.State<State>().Hash.Find(point, radius, results);
        else results.Clear();
    }

    protected override void OnEnable() => EngineHost.Current?.State<State>().Hash.Insert(this);

    protected override void OnDisable() => EngineHost.Current?.State<State>().Hash.Remove(this);
}
