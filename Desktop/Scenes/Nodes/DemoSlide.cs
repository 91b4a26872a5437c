using Engine;
using Engine.Serialization;

namespace Desktop.Scenes.Nodes;

/// <summary>Demo glue: slides its object back and forth along x about where it started.</summary>
public sealed class DemoSlide : Component
{
    [Serialized] private float m_Distance = 2f;
    [Serialized] private float m_Period = 4f;

    private Vector3 _start;

    protected override void OnStart() => _start = Transform.Position;

    protected override void OnUpdate() =>
        Transform.Position = _start + new Vector3(m_Distance * MathF.Sin(Time.Now * MathF.Tau / m_Period), 0f, 0f);
}
