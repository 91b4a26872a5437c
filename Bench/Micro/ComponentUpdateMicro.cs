/*
 * Compares stepping a host that holds a thousand Spinner components with calling Turn on a
 * thousand plain objects. Setup fills both sides, and both benchmarks divide by Count, so the
 * figures are per object and the frame's fixed cost is spread over them.
 */
using BenchmarkDotNet.Attributes;
using Engine;

namespace Bench.Micro;

/// <summary>One frame of a thousand small components against a virtual call over as many plain objects.</summary>
[MemoryDiagnoser]
public class ComponentUpdateMicro
{
    private const int Count = 1_000;

    private EngineHost? m_Host;
    private readonly Turner[] m_Plain = new Turner[Count];

    [GlobalSetup]
    public void Setup()
    {
        m_Host = new EngineHost(new EngineOptions { HasTouchscreen = false });
        for (var i = 0; i < Count; i++)
        {
            new SceneObject($"o{i}", typeof(Spinner));
            m_Plain[i] = new PlainSpinner();
        }
        // Steps two frames outside the measurement, so the components' first frames are not timed.
        m_Host.Step(2, 1f / 60f);
    }

    [GlobalCleanup]
    public void Cleanup() => m_Host?.Dispose();

    [Benchmark(Baseline = true, OperationsPerInvoke = Count)]
    public void VirtualCall()
    {
        foreach (Turner turner in m_Plain) turner.Turn(1f / 60f);
    }

    [Benchmark(OperationsPerInvoke = Count)]
    public void FrameOfComponents() => m_Host!.Step(1f / 60f);

    public abstract class Turner
    {
        public abstract void Turn(float delta);
    }

    private sealed class PlainSpinner : Turner
    {
        private float m_Angle;

        public override void Turn(float delta) => m_Angle += 90f * delta;
    }

    /// <summary>
    /// Does the same arithmetic as PlainSpinner, which leaves the engine's dispatch and time lookup
    /// as the difference; keep the two bodies alike.
    /// </summary>
    private sealed class Spinner : Component
    {
        private float m_Angle;

        protected internal override void OnUpdate() => m_Angle += 90f * Time.DeltaTime;
    }
}
