/*
 * Boots one engine host and runs two measurements in it, one after the other. Each builds a local
 * list with a collector bound to it, wraps the instruction under test in an InstructionList and
 * times repeated runs through Repeated.Measure. The array version of the work is then timed with
 * the same run count, and Line prints both side by side. The two measurements share only the host,
 * and the markers of the first stay in the scene during the second.
 */
using Engine;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Bench;

/// <summary>
/// The two list instructions that reuse their buffers: collecting markers around a point into a local list,
/// and filtering a local list by one condition; each beside plain C# doing the same work on arrays.
/// </summary>
public sealed class CommunityNodesBench : IBenchmark
{
    private const int GRID = 100;
    /// <summary>
    /// The grid is 112 units wide and centred on the origin, so the 20-unit circle lies well inside
    /// it. About π(400 - 4) / 1.12², some 990 markers, fall between the two radii.
    /// </summary>
    private const float SPACING = 1.12f;
    private const float MAX_RADIUS = 20f;
    private const float MIN_RADIUS = 2f;
    private const int ELEMENTS = 1_000;
    private const int RUNS = 2_000;

    // The cheapest useful test: the element is there.
    private sealed class HasTarget : Condition
    {
        protected override bool Run(Args args) => args.Target is not null;
    }

    public string Name => "community-nodes";

    public void Run()
    {
        using var host = new EngineHost(new EngineOptions());
        host.Boot();
        Collect(host);
        Filter(host);
    }

    /// <summary>
    /// The collector reaches the list through its scene object, while callers keep the list itself
    /// to refill it or read its count.
    /// </summary>
    private static (LocalListVariables List, CollectorListVariable Collector) ObjectList(string name)
    {
        var list = new SceneObject(name).AddComponent<LocalListVariables>()!;
        list.ChangeList(new IndexList(ValueGameObject.TYPE_ID));
        return (list, new CollectorListVariable(GetGameObjectInstance.Create(list.SceneObject)));
    }

    private static void Collect(EngineHost host)
    {
        var positions = new Vector3[GRID * GRID];
        var objects = new SceneObject[GRID * GRID];
        float half = GRID * SPACING / 2f;
        for (int i = 0; i < positions.Length; i++)
        {
            // The column is i % 100 and the row is i / 100 in whole numbers. Marker 5050 lands on
            // the origin, since 50 * 1.12 - 56 is about 0, and the minimum radius leaves it out.
            positions[i] = new Vector3(i % GRID * SPACING - half, 0f, i / GRID * SPACING - half);
            var marker = new SceneObject("Marker" + i).AddComponent<Marker>()!;
            marker.Transform.Position = positions[i];
            objects[i] = marker.SceneObject;
        }
        host.Step(0.02f);

        var (list, collector) = ObjectList("Found");
        var node = new InstructionVariablesCollectMarkersOptimized(GetPositionVector3.Create(Vector3.zero), GetDecimalConstant.Create(MAX_RADIUS),
            GetDecimalConstant.Create(MIN_RADIUS), collector);
        var run = new InstructionList(node);
        var args = new Args();
        var measured = Repeated.Measure(() =>
        {
            run.Run(args);
            return list.Count;
        }, RUNS);
        int found = list.Count;

        // Sized to the count just found, so the baseline's lists don't grow while they are
        // measured.
        var plainFound = new List<object?>(found);
        var plainCopy = new List<object?>(found);
        var baseline = Repeated.Measure(() =>
        {
            plainFound.Clear();
            for (int i = 0; i < positions.Length; i++)
            {
                float squared = positions[i].SqrMagnitude;
                // Comparing squares (400 and 4) saves a square root. The outer limit is inclusive
                // and the inner exclusive: a marker two cells away, at 5.02, is kept, and a direct
                // neighbour, at 1.25, is not.
                if (squared <= MAX_RADIUS * MAX_RADIUS && squared > MIN_RADIUS * MIN_RADIUS) plainFound.Add(objects[i]);
            }
            plainCopy.Clear();
            plainCopy.AddRange(plainFound);
            return plainCopy.Count;
        }, RUNS);

        Console.WriteLine($"collect markers: {positions.Length} markers {SPACING} apart, radius {MAX_RADIUS} (min {MIN_RADIUS}), {found} found per run into a local list");
        Line(measured, baseline, found, "<= 100 us");
    }

    private static void Filter(EngineHost host)
    {
        var (list, collector) = ObjectList("Candidates");
        var elements = new SceneObject[ELEMENTS];
        for (int i = 0; i < ELEMENTS; i++) elements[i] = new SceneObject("Candidate" + i);
        // One in twenty is destroyed; the list's values are objects, so its other entries stand in for the texts
        // a mixed list would hold.
        for (int i = 0; i < ELEMENTS; i += 20) EngineObject.Destroy(elements[i]);
        var node = new InstructionVariablesFilterListOptimized(collector, CheckMode.And, new ConditionList(new HasTarget()));
        var run = new InstructionList(node);
        var args = new Args(new SceneObject("Caller"));
        var measured = Repeated.Measure(() =>
        {
            // A run leaves only the kept elements in the list, so it must be refilled; otherwise
            // runs after the first would filter 950 elements instead of 1,000.
            list.Fill(elements);
            run.Run(args);
            return list.Count;
        }, RUNS);
        int kept = list.Count;

        var values = new List<object?>(ELEMENTS);
        var plainKept = new List<object?>(ELEMENTS);
        var baseline = Repeated.Measure(() =>
        {
            values.Clear();
            values.AddRange(elements);
            plainKept.Clear();
            foreach (object? value in values)
            {
                // Destroyed objects are still non-null references in the array, so the type test
                // alone would keep them.
                if (value is SceneObject element && element.IsPresent()) plainKept.Add(element);
            }
            values.Clear();
            values.AddRange(plainKept);
            return values.Count;
        }, RUNS);

        Console.WriteLine($"filter list: {ELEMENTS} elements, {ELEMENTS / 20} destroyed, one condition; {kept} kept per run (the refill of the list is inside each run)");
        // The time is shared over the elements examined, not those kept, whereas the collect
        // divides by the markers found.
        Line(measured, baseline, ELEMENTS, "<= 50 us");
    }

    private static void Line((double Ns, double Bytes) measured, (double Ns, double Bytes) baseline, int elements, string target)
    {
        Console.WriteLine($"  us per run:      {measured.Ns / 1000,9:F2}   plain C# {baseline.Ns / 1000,9:F2}   (target {target})");
        Console.WriteLine($"  ns per element:  {measured.Ns / elements,9:F2}   plain C# {baseline.Ns / elements,9:F2}");
        Console.WriteLine($"  bytes per run:   {measured.Bytes,9:F1}   plain C# {baseline.Bytes,9:F1}   (target 0)");
    }
}
