/*
 * Test fixture that writes a small content folder to the temp directory, starts an engine host on
 * it and builds plant and bag objects with the child layout the scripts navigate by index. A test
 * creates a garden, builds a model, sets fields on it and then calls Frames to let the scripts
 * run. Results are read from the model or from the log lists. Disposing stops the host and removes
 * the folder.
 */
using Engine;
using Engine.Animation;
using Engine.Rendering;

namespace Models.Tests;

/// <summary>
/// A fresh host over a temporary content folder holding a bud template, with builders for plant and bag
/// models shaped as the scripts expect. Each test steps it one fixed step per frame.
/// </summary>
internal sealed class Garden : IDisposable
{
    /// <summary>
    /// Used both as the host's fixed delta and as the frame length, so one frame carries one fixed
    /// step at normal time scale. Fifty frames make one second of game time.
    /// </summary>
    public const float Step = 0.02f;

    /// <summary>
    /// Animator state names the tests compare against. A name missing here would leave a fade to it
    /// without a state to play.
    /// </summary>
    public static readonly string[] PlantStates = ["base", "phase1", "phase2", "phase3", "phase3a", "phase3b", "taken"];
    public static readonly string[] BagStates = ["Base", "Open"];

    /// <summary>
    /// The GUID gives each garden its own folder, so deleting it on disposal cannot take away
    /// another garden's content.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "garden-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// The argument is a raw JSON array placed unchanged in the bud's material list, so a test
    /// chooses the number of slots and which of Leaf and Bark fill them.
    /// </summary>
    public Garden(string budMaterials = """[ { "$asset": "Leaf" } ]""")
    {
        Write("Assets/Leaf.json", """{ "$type": "Engine.Rendering.Material, Engine", "_color": { "r": 0.2, "g": 0.7, "b": 0.2, "a": 1 } }""");
        Write("Assets/Bark.json", """{ "$type": "Engine.Rendering.Material, Engine", "_color": { "r": 0.4, "g": 0.3, "b": 0.1, "a": 1 } }""");
        Write("Templates/Bud.json", $$"""
            { "name": "Bud", "components": [ { "$type": "Engine.Rendering.MeshRenderer, Engine", "Shape": "Sphere", "_materials": {{budMaterials}} } ] }
            """);
        Host = new EngineHost(new EngineOptions { ContentRoot = _root, FixedDeltaTime = Step });
        Highlight = Asset.Create<Material>();
        Highlight.Name = "Glow";
        // Yellow differs from both the Leaf and the Bark colour, so a test can tell a highlighted
        // slot by colour alone.
        Highlight.Color = Color.yellow;
    }

    public EngineHost Host { get; }
    public Material Highlight { get; }

    public void Frames(int count) => Host.Step(count, Step);

    public List<string> Infos => Log.Entries.Where(e => e.Level == LogLevel.Info).Select(e => e.Message).ToList();
    /// <summary>
    /// Everything logged above or beside the info level; tests assert that it is empty to show that
    /// nothing warned or failed.
    /// </summary>
    public List<LogEntry> Problems => Log.Entries.Where(e => e.Level != LogLevel.Info).ToList();

    /// <summary>
    /// Plant → child 1 → 0 → 0 is the stem, whose child 6 holds the joints 4 to 7 at heights 1 to 1.3 on the
    /// plant's axis. Unused indices hold placeholders.
    /// </summary>
    public drugBudGrow Plant(Vector3 at = default, bool animator = true, bool jointHolder = true, int jointHolderChildren = 8,
        bool budPref = true, bool highlight = true)
    {
        var plant = new SceneObject("Plant");
        plant.Transform.Position = at;
        // Children are found by index, so creation order matters: Pot takes index 0 to make Body
        // index 1. In the same way the six leaves push the joint holder to index 6.
        Child(plant.Transform, "Pot");
        var body = Child(plant.Transform, "Body");
        var stem = Child(Child(body, "Stalk"), "Stem");
        for (var i = 0; i < 6; i++) Child(stem, $"Leaf {i}");
        if (jointHolder)
        {
            var holder = Child(stem, "Joints");
            for (var i = 0; i < jointHolderChildren; i++)
            {
                var joint = Child(holder, i < 4 ? $"Spare {i}" : $"Joint {i}");
                // Index 4 lands at height 1.0 and index 7 at 1.3. The spares fall below, from 0.6
                // to 0.9, so a bud put on a wrong index shows up by its position.
                joint.LocalPosition = new Vector3(0f, 1f + 0.1f * (i - 4), 0f);
            }
        }
        if (animator) plant.AddComponent<Animator>()!.Controller = Controller("Plant", PlantStates);
        var grow = plant.AddComponent<drugBudGrow>()!;
        // Set after the component is added but before the first Frames call, which is when the
        // buds are made from this template. With the flag off the field keeps its default.
        if (budPref) grow.budPref = Assets.Load<SceneObject>("Bud");
        if (highlight) grow.HLmat = Highlight;
        return grow;
    }

    /// <summary>Bag → child 1 → 0 → 0 holds the buds, child 2 → 3 carries the skinned mesh with one blend shape.</summary>
    public zipBagController Bag(bool animator = true, bool skinnedMesh = true, int buds = 3)
    {
        var bag = new SceneObject("Bag");
        Child(bag.Transform, "Strap");
        var holder = Child(Child(Child(bag.Transform, "Inside"), "Pocket"), "Buds");
        for (var i = 0; i < buds; i++) Child(holder, $"Bud {i}");
        var shell = Child(bag.Transform, "Shell");
        // Three seams fill indices 0 to 2, which puts the mesh object at index 3.
        for (var i = 0; i < 3; i++) Child(shell, $"Seam {i}");
        var mesh = Child(shell, "Body");
        if (skinnedMesh) mesh.SceneObject.AddComponent<SkinnedMeshRenderer>()!.BlendShapeCount = 1;
        if (animator) bag.AddComponent<Animator>()!.Controller = Controller("Bag", BagStates);
        return bag.AddComponent<zipBagController>()!;
    }

    /// <summary>
    /// Appends the child after those already there, so its index is the number of earlier calls for
    /// that parent. Passing false keeps the local position, leaving the new child at its parent's
    /// origin.
    /// </summary>
    public static Transform Child(Transform parent, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent, false);
        return child.Transform;
    }

    /// <summary>One layer of states, each with a one-second clip, so normalised time shows when a state restarted.</summary>
    private static AnimatorController Controller(string name, string[] states)
    {
        var controller = Asset.Create<AnimatorController>();
        controller.Name = name;
        controller.Layers =
        [
            new AnimatorController.Layer
            {
                Name = "Base",
                States = states.Select(s =>
                {
                    var clip = Asset.Create<AnimationClip>();
                    clip.Length = 1f;
                    return new AnimatorController.State { Name = s, Clip = clip };
                }).ToArray(),
            },
        ];
        return controller;
    }

    private void Write(string relative, string json)
    {
        var full = Path.Combine(_root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, json);
    }

    /// <summary>
    /// The host is shut down before its content folder is deleted from under it.
    /// </summary>
    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(_root, recursive: true);
    }
}
