/*
 * Measures physics queries in a scene of 10,000 mixed colliders against testing each collider in
 * turn. Setup places the colliders and prepares 256 query points and directions, which both
 * benchmarks then walk in the same order. Rays selects sphere overlaps or raycasts for both, and
 * the radius of 3 and the reach of 50 must stay equal on the two sides.
 */
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Physics;
using PhysicsApi = Engine.Physics.Physics;

namespace Bench.Micro;

/// <summary>Sphere overlaps and rays among 10,000 colliders, each against a brute-force loop over every collider
/// with the same exact tests.</summary>
[MemoryDiagnoser]
public class PhysicsQueryMicro
{
    private const int Colliders = 10_000;
    private const int Queries = 256;

    private EngineHost? m_Host;
    private readonly Collider[] m_All = new Collider[Colliders];
    private readonly Vector3[] m_Points = new Vector3[Queries];
    private readonly Vector3[] m_Directions = new Vector3[Queries];
    /// <summary>
    /// Reused by each overlap query, so the benchmark itself allocates no result array.
    /// </summary>
    private readonly Collider[] m_Found = new Collider[16];

    [Params(false, true)] public bool Rays;

    [GlobalSetup]
    public void Setup()
    {
        m_Host = new EngineHost(new EngineOptions { HasTouchscreen = false });
        // The fixed seed repeats the same layout in each run; adding or reordering draws below
        // changes all positions after them.
        var random = new Random(11);
        for (var i = 0; i < Colliders; i++)
        {
            var shape = (i % 3) switch { 0 => typeof(SphereCollider), 1 => typeof(BoxCollider), _ => typeof(CapsuleCollider) };
            var item = new SceneObject($"c{i}", shape);
            item.Transform.Position = Point(random);
            item.Transform.Rotation = Quaternion.Euler(0f, random.Next(0, 360), 0f);
            m_All[i] = item.GetComponent<Collider>()!;
        }
        for (var i = 0; i < Queries; i++)
        {
            m_Points[i] = Point(random);
            m_Directions[i] = new Vector3((float)random.NextDouble() - 0.5f, (float)random.NextDouble() - 0.5f, (float)random.NextDouble() - 0.5f).Normalized;
        }
        m_Host.Step(1f / 60f);
    }

    [GlobalCleanup]
    public void Cleanup() => m_Host?.Dispose();

    [Benchmark(Baseline = true, OperationsPerInvoke = Queries)]
    public int BruteForce()
    {
        var found = 0;
        for (var q = 0; q < Queries; q++)
        {
            // A capsule whose two ends coincide is a sphere, here of radius 3 like the one Query
            // asks for.
            var probe = WorldShape.Capsule(m_Points[q], m_Points[q], 3f);
            var nearest = float.PositiveInfinity;
            foreach (Collider collider in m_All)
            {
                if (!Rays)
                {
                    if (ShapeGeometry.Overlaps(probe, collider.Shape)) found++;
                }
                else if (ShapeRaycast.Cast(collider.Shape, m_Points[q], m_Directions[q], 50f, out float distance, out _) && distance < nearest)
                {
                    nearest = distance;
                }
            }
            // Adds one hit per ray however many colliders it crosses. In overlap mode nearest
            // stays infinite, so nothing is added.
            if (nearest < float.PositiveInfinity) found++;
        }
        return found;
    }

    [Benchmark(OperationsPerInvoke = Queries)]
    public int Query()
    {
        var found = 0;
        for (var q = 0; q < Queries; q++)
        {
            found += Rays
                ? PhysicsApi.Raycast(m_Points[q], m_Directions[q], out _, 50f) ? 1 : 0
                : PhysicsApi.OverlapSphere(m_Points[q], 3f, m_Found);
        }
        return found;
    }

    /// <summary>
    /// Spreads points over -100 to 100 in x and z and 0 to 20 in y; a draw of 0.75 gives x = 50.
    /// </summary>
    private static Vector3 Point(Random random) => new(
        (float)(random.NextDouble() - 0.5) * 200f, (float)random.NextDouble() * 20f, (float)(random.NextDouble() - 0.5) * 200f);
}
