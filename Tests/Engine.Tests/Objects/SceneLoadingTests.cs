/*
 * Tests loading scenes from JSON files, unloading them and instantiating templates, judged by the
 * order of life-cycle calls. The constructor writes two small scenes into a temporary folder and
 * Dispose deletes it; xUnit creates a new instance per test, so no files are shared. The scenes
 * contain Recorder components, whose calls end up in the Journal as lines such as "a.awake". Tests
 * take those lines after a load or a host step and compare them.
 */
using Engine.Tests.Loop;

namespace Engine.Tests.Objects;

public sealed class SceneLoadingTests : IDisposable
{
    private const float Frame = 0.02f;
    /// <summary>
    /// The random suffix keeps tests that run at the same time out of each other's folders.
    /// </summary>
    private readonly string _content = Path.Combine(Path.GetTempPath(), "scenes-" + Guid.NewGuid().ToString("N"));

    public SceneLoadingTests()
    {
        Directory.CreateDirectory(Path.Combine(_content, "Scenes"));
        // Scene One is a parent "a" with a child "b", and scene Two is "c" alone. Parents carry
        // two recorders and the child one, which gives the counts expected below.
        WriteScene("One", "a", "b");
        WriteScene("Two", "c");
    }

    public void Dispose() => Directory.Delete(_content, recursive: true);

    private void WriteScene(string name, string parentName, string? childName = null)
    {
        // The type name with its assembly is taken from the Recorder type itself, so the JSON
        // still resolves if that type is renamed or moved. Doubled braces produce single ones in
        // the text.
        var recorder = $"{{ \"$type\": \"{typeof(Recorder).FullName}, {typeof(Recorder).Assembly.GetName().Name}\" }}";
        var child = childName is null ? "" : $", \"children\": [ {{ \"id\": 2, \"name\": \"{childName}\", \"components\": [ {recorder} ] }} ]";
        File.WriteAllText(Path.Combine(_content, "Scenes", name + ".json"),
            $"{{ \"objects\": [ {{ \"id\": 1, \"name\": \"{parentName}\", \"components\": [ {recorder}, {recorder} ]{child} }} ] }}");
    }

    [Fact]
    public void A_loaded_scene_wakes_its_whole_hierarchy_before_enabling_and_starts_in_frame_one()
    {
        using var host = new EngineHost(new EngineOptions { ContentRoot = _content });
        var loaded = new List<string>();
        Scenes.Loaded += s => loaded.Add(s.Name);

        var scene = host.LoadScene("Scenes/One.json");

        Assert.Equal(["One"], loaded);
        Assert.Same(scene, Scenes.Active);
        // All three components wake before the first one is enabled, so code that runs on enable
        // can rely on the whole hierarchy being awake. Starts are missing here because they wait
        // for the first step.
        Assert.Equal(["a.awake", "a.awake", "b.awake", "a.enable", "a.enable", "b.enable"], Journal.Take());
        host.Step(Frame);
        Assert.Equal(["a.start", "a.start", "b.start"], Journal.Take().Where(l => l.EndsWith("start")).ToArray());
        Assert.Equal(1, Time.FrameCount);
    }

    [Fact]
    public void A_single_load_unloads_the_loaded_scenes_but_keeps_persistent_objects()
    {
        using var host = new EngineHost(new EngineOptions { ContentRoot = _content });
        var first = host.LoadScene("Scenes/One.json");
        var kept = new SceneObject("kept", typeof(Recorder));
        // Must come before the second load, which would otherwise destroy this object along with
        // scene One.
        Scenes.MakePersistent(kept);
        var events = new List<string>();
        // The handler counts the destroy lines at the moment of the event. Three, two from "a" and
        // one from "b", show that the event comes after the objects are gone and that the
        // persistent one was spared.
        Scenes.Unloaded += s => events.Add($"unloaded {s.Name} after {Journal.Current.Lines.Count(l => l.EndsWith(".destroy(destroyed)"))} destroys");
        // Drops the lines of the first load so that those taken later belong to the second.
        Journal.Take();

        var second = host.LoadScene("Scenes/Two.json");

        Assert.Equal(["unloaded One after 3 destroys"], events);
        var lines = Journal.Take().ToList();
        Assert.True(lines.FindLastIndex(l => l.EndsWith("destroy(destroyed)")) < lines.IndexOf("c.awake"), "old objects go before new ones wake");
        Assert.False(first.IsLoaded);
        Assert.False(first.IsValid);
        Assert.True(kept.IsPresent());
        Assert.Same(second, Scenes.Active);
        var found = new List<Recorder>();
        Scenes.FindAll(true, found);
        // "c" appears twice because it has two recorders, and the persistent object follows the
        // loaded scene.
        Assert.Equal(["c", "c", "kept"], found.Select(r => r.Name));
    }

    [Fact]
    public void An_additive_load_joins_the_loaded_scenes_and_leaves_the_active_one()
    {
        using var host = new EngineHost(new EngineOptions { ContentRoot = _content });
        var first = host.LoadScene("Scenes/One.json");
        var second = host.LoadScene("Scenes/Two.json", LoadMode.Additive);

        Assert.Same(first, Scenes.Active);
        Assert.True(first.IsLoaded && second.IsLoaded);
        var roots = new List<SceneObject>();
        second.GetRootObjects(roots);
        Assert.Equal(["c"], roots.Select(r => r.Name));

        // Unloading the active scene passes the active role on to the one that is still loaded.
        Scenes.Unload(first);
        Assert.Same(second, Scenes.Active);
    }

    [Theory]
    [InlineData("Scenes/Missing.json", "not found")]
    [InlineData("Scenes/Broken.json", "Scenes/Broken.json")]
    public void A_scene_file_that_cannot_be_read_is_logged_and_the_loaded_scenes_stay(string path, string expected)
    {
        // The text breaks off in the middle of an object, so the file exists but cannot be parsed.
        // Missing.json is not written at all.
        File.WriteAllText(Path.Combine(_content, "Scenes", "Broken.json"), "{ \"objects\": [ { \"name\": ");
        using var host = new EngineHost(new EngineOptions { ContentRoot = _content });
        var good = host.LoadScene("Scenes/One.json");
        var unloaded = new List<Scene>();
        Scenes.Unloaded += unloaded.Add;

        // A failed load reports through the log and an invalid scene instead of an exception. The
        // file must therefore be read before anything is unloaded, or the good scene would be
        // lost.
        var bad = host.LoadScene(path);

        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains(expected));
        Assert.False(bad.IsValid);
        Assert.Same(good, Scenes.Active);
        Assert.True(good.IsLoaded);
        Assert.Empty(unloaded);
        Journal.Take();
        host.Step(Frame);
        Assert.Contains("b.update", Journal.Take());
    }

    [Fact]
    public void An_instance_of_a_template_wakes_parent_first_and_the_template_itself_stays_inert()
    {
        using var host = new EngineHost(new EngineOptions());
        // Objects made directly in the template scene get no life-cycle calls, so their recorders
        // stay silent.
        var template = new SceneObject("t", Scenes.Templates, typeof(Recorder));
        var templateChild = new SceneObject("tc", Scenes.Templates, typeof(Recorder));
        templateChild.Transform.SetParent(template.Transform);
        var holder = new SceneObject("holder");

        var copy = SceneObject.Instantiate(template, new Vector3(1, 2, 3), Quaternion.identity, holder.Transform);

        // The copy keeps the names of its template, so one set of lines for two objects means that
        // only the copy woke.
        Assert.Equal(["t.awake", "tc.awake", "t.enable", "tc.enable"], Journal.Take());
        Assert.Same(holder.Transform, copy.Transform.Parent);
        Assert.Equal(new Vector3(1, 2, 3), copy.Transform.Position);
        host.Step(Frame);
        // Two starts belong to the copy and its child. The template would add two more if it took
        // part in the step.
        Assert.Equal(2, Journal.Take().Count(l => l.EndsWith("start")));
    }
}
