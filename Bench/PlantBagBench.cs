/*
 * Measures what one plant script and one bag script cost per fixed step. Run writes a small
 * template into a temporary content folder, then has Measure build and time each scene in a host
 * of its own. Measure times the scene twice, with the scripts enabled and then disabled, and takes
 * the difference as the cost of the scripts. For that it relies on the builders, Plants and Bags,
 * returning exactly the components to switch off. The folder has to outlive both measurements and
 * is removed at the end even if one fails.
 */
using Engine;
using Engine.Animation;
using Engine.Rendering;

namespace Bench;

/// <summary>
/// Many plants and many bags at a 50 Hz fixed step: plants highlighted, with one bud per plant rising, and
/// bags open. Reports the cost of one plant step and one bag step (frame time with the scripts on, less the
/// same scene with them off) and the bytes allocated per fixed step once warm.
/// </summary>
public sealed class PlantBagBench : IBenchmark
{
    private const int ModelCount = 1_000;
    private const int MeasuredSteps = 10_000;
    /// <summary>
    /// Used as the fixed step and as the frame time alike, so that a host step can be counted as
    /// one fixed step.
    /// </summary>
    private const float Step = 0.02f;

    public string Name => "plant-bag";

    public void Run()
    {
        // The random part of the name keeps two runs at the same time from writing to, or
        // deleting, each other's folder.
        var content = Path.Combine(Path.GetTempPath(), "plant-bag-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(content, "Templates"));
        File.WriteAllText(Path.Combine(content, "Templates", "Bud.json"),
            """{ "name": "Bud", "components": [ { "$type": "Engine.Rendering.MeshRenderer, Engine", "Shape": "Sphere" } ] }""");
        try
        {
            var plant = Measure(content, Plants);
            var bag = Measure(content, Bags);
            Console.WriteLine($"plant-bag: {ModelCount} plants and {ModelCount} bags, {MeasuredSteps} fixed steps at 50 Hz after a warm-up");
            Console.WriteLine($"  time per plant step:            {plant.Nanoseconds / 1000:F3} µs");
            Console.WriteLine($"  time per bag step:              {bag.Nanoseconds / 1000:F3} µs");
            Console.WriteLine($"  bytes allocated / fixed step:   plants {plant.Bytes:F1}, bags {bag.Bytes:F1}");
        }
        finally
        {
            Directory.Delete(content, recursive: true);
        }
    }

    /// <summary>Per-model step time and per-step allocation of the scene the builder makes.</summary>
    private static (double Nanoseconds, double Bytes) Measure(string content, Func<List<Component>> build)
    {
        // The host comes before the scene because it sets the content root, from which Plants
        // loads its bud template.
        using var host = new EngineHost(new EngineOptions { ContentRoot = content, FixedDeltaTime = Step, HasTouchscreen = false });
        var scripts = build();
        Warmup.Run(() => host.Step(Step));

        var on = Measurement.Of(() => host.Step(MeasuredSteps, Step));

        // Animators, renderers and objects stay as they are, so their cost is in both runs and
        // drops out of the difference. A second warm-up lets the scene settle in its new state.
        foreach (var script in scripts) script.Enabled = false;
        Warmup.Run(() => host.Step(Step));
        var off = Measurement.Of(() => host.Step(MeasuredSteps, Step));
        // With 25 s on and 15 s off, the difference of 10 s over 10,000 steps and 1,000 models is
        // 1,000 ns per model step. The bytes are those of the whole scene with the scripts on, per
        // step and not per model.
        return ((on.Nanoseconds - off.Nanoseconds) / MeasuredSteps / ModelCount, (double)on.Bytes / MeasuredSteps);
    }

    private static List<Component> Plants()
    {
        var highlight = Asset.Create<Material>();
        highlight.Color = Color.yellow;
        // The path names the chain of children built for each plant below; renaming one of them
        // means changing the path too. All plants share this controller, the material and the bud
        // template.
        var controller = Controller("Body/Stalk/Stem", "base", "phase1", "phase2", "phase3", "phase3a", "phase3b", "taken");
        var bud = Assets.Load<SceneObject>("Bud");
        var scripts = new List<Component>();
        for (var p = 0; p < ModelCount; p++)
        {
            var plant = new SceneObject("Plant");
            // Rows of 40: plant 85 stands at x = 5, z = 2, by remainder and whole-number division.
            plant.Transform.Position = new Vector3(p % 40, 0f, p / 40);
            Child(plant.Transform, "Pot");
            var stem = Child(Child(Child(plant.Transform, "Body"), "Stalk"), "Stem");
            for (var i = 0; i < 6; i++) Child(stem, "Leaf");
            var holder = Child(stem, "Joints");
            for (var i = 0; i < 8; i++) Child(holder, "Joint").LocalPosition = new Vector3(0f, 0.1f * i, 0f);
            plant.AddComponent<Animator>()!.Controller = controller;
            // Added after the children and the animator, so whatever the script looks up on its
            // own object is already there.
            var grow = plant.AddComponent<drugBudGrow>()!;
            grow.budPref = bud;
            grow.HLmat = highlight;
            grow.canTaken = true;
            grow.state = 4;
            grow.taken = 1;
            // High enough that the taken bud rises for the whole run.
            grow.height = 1e6f;
            // Only the script goes into the list, not the animator, which must keep running in the
            // comparison run.
            scripts.Add(grow);
        }
        return scripts;
    }

    private static List<Component> Bags()
    {
        var controller = Controller("Lid", "Base", "Open");
        var scripts = new List<Component>();
        for (var b = 0; b < ModelCount; b++)
        {
            var bag = new SceneObject("Bag");
            Child(bag.Transform, "Handle");
            var holder = Child(Child(Child(bag.Transform, "Inside"), "Pocket"), "Buds");
            for (var i = 0; i < 3; i++) Child(holder, "Bud");
            var shell = Child(bag.Transform, "Shell");
            for (var i = 0; i < 3; i++) Child(shell, "Seam");
            Child(shell, "Sack").SceneObject.AddComponent<SkinnedMeshRenderer>()!.BlendShapeCount = 1;
            Child(bag.Transform, "Lid");
            bag.AddComponent<Animator>()!.Controller = controller;
            var zip = bag.AddComponent<zipBagController>()!;
            zip.open = true;
            // Every second bag is empty, so the figure is the mean over 500 empty and 500 filled
            // bags.
            zip.empty = b % 2 == 0;
            zip.emptyBagVal = 50f;
            scripts.Add(zip);
        }
        return scripts;
    }

    /// <summary>
    /// Builds a one-layer controller with a state for each name. Every state gets a clip of its
    /// own, one second long, that stretches the object at the path to 1.2 times its height. States
    /// and clips are paired by index, so both must come from the same array in the same order.
    /// </summary>
    private static AnimatorController Controller(string path, params string[] states)
    {
        var controller = Asset.Create<AnimatorController>();
        var clips = states.Select(_ =>
        {
            var clip = Asset.Create<AnimationClip>();
            clip.Length = 1f;
            clip.Tracks = [new ClipTrack { Path = path, Keys = [new ClipKey { Time = 0f }, new ClipKey { Time = 1f, Scale = new Vector3(1f, 1.2f, 1f) }] }];
            return clip;
        }).ToArray();
        controller.Layers = [new AnimatorController.Layer { Name = "Base", States = states.Select((s, i) => new AnimatorController.State { Name = s, Clip = clips[i] }).ToArray() }];
        return controller;
    }

    /// <summary>
    /// Returns the new child's transform, so calls can be nested to build a chain: the innermost
    /// call makes the topmost object.
    /// </summary>
    private static Transform Child(Transform parent, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent, false);
        return child.Transform;
    }
}
