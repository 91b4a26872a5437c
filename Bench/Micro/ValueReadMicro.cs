/*
 * Measures reading the touch input values while three touches are held, against virtual calls that
 * return a stored vector. Setup creates a player, presses the touches, steps the host and starts
 * each value up before any read; both benchmarks then sum the y parts, so the reads are used.
 */
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Physics;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;

namespace Bench.Micro;

/// <summary>A read of each of the touch values with three fingers down, against a virtual call over as many
/// plain objects returning a stored vector.</summary>
[MemoryDiagnoser]
public class ValueReadMicro
{
    private EngineHost? m_Host;
    private TInputValueVector2[] m_Values = [];
    private Stored[] m_Plain = [];

    [GlobalSetup]
    public void Setup()
    {
        m_Host = new EngineHost(new EngineOptions { ScreenWidth = 1280, ScreenHeight = 720 });
        new SceneObject("Player", typeof(CharacterController), typeof(Character)).GetComponent<Character>()!.IsPlayer = true;
        m_Host.Input.SetTouch(0, new Vector2(200, 300), true);
        m_Host.Input.SetTouch(1, new Vector2(300, 300), true);
        m_Host.Input.SetTouch(2, new Vector2(900, 500), true);
        // The touches are set before these steps, so the frames run with all three down.
        m_Host.Step(2, 0.02f);
        m_Values = TouchInputBench.Values();
        foreach (TInputValueVector2 value in m_Values) value.OnStartup();
        // Sized from the touch values, so both loops make the same number of calls.
        m_Plain = new Stored[m_Values.Length];
        for (var i = 0; i < m_Plain.Length; i++) m_Plain[i] = new StoredVector(new Vector2(i, i));
    }

    [GlobalCleanup]
    public void Cleanup() => m_Host?.Dispose();

    /// <summary>
    /// An attribute needs a constant, so 22 is written out here and below; it must equal the length
    /// of m_Values or the per-read figures are wrong.
    /// </summary>
    [Benchmark(Baseline = true, OperationsPerInvoke = 22)]
    public float VirtualCall()
    {
        var sum = 0f;
        foreach (Stored value in m_Plain) sum += value.Read().y;
        return sum;
    }

    [Benchmark(OperationsPerInvoke = 22)]
    public float TouchValues()
    {
        var sum = 0f;
        foreach (TInputValueVector2 value in m_Values) sum += value.Read().y;
        return sum;
    }

    public abstract class Stored
    {
        public abstract Vector2 Read();
    }

    private sealed class StoredVector(Vector2 value) : Stored
    {
        public override Vector2 Read() => value;
    }
}
