using Engine;
using Engine.Serialization;

namespace Desktop.Scenes;

/// <summary>
/// Demo glue: an object that drops below the stated height (off the ground's edge, through a gap) is put back
/// where it started, with a log line, instead of falling for ever.
/// </summary>
public sealed class FallReturn : Component
{
    [Serialized] private float m_Floor = -5f;

    private Vector3 _start;
    private Quaternion _startRotation;

    public float Floor => m_Floor;

    protected override void OnStart()
    {
        _start = Transform.Position;
        _startRotation = Transform.Rotation;
    }

    protected override void OnUpdate()
    {
        if (!(Transform.Position.y < m_Floor)) return;
        Transform.Position = _start;
        Transform.Rotation = _startRotation;
        Log.Info($"{SceneObject.Name} fell below {m_Floor} m and is back at the start.");
    }
}
