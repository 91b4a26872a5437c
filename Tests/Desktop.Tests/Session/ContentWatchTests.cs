/*
 * Edits files in a private copy of the content while a scene from it is running, and checks
 * whether ContentWatch reloads that scene. The constructor makes the copy, loads the arena from
 * it, and only then starts the watch on the same root and session. A test then edits one file and
 * polls through Reloaded, as the watch acts only when Update is called.
 */
using Desktop.Scenes.Arena;
using Engine;
using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Melee;

namespace Desktop.Tests.Session;

/// <summary>The watch over a copy of the content, whose files the tests change.</summary>
public sealed class ContentWatchTests : IDisposable
{
    private readonly ContentCopy _copy = new();
    private readonly DemoHost _demo;
    private readonly ContentWatch _watch;

    public ContentWatchTests()
    {
        _demo = new DemoHost("Scenes/Arena.json", content: _copy.Root);
        _demo.Step(2);
        _watch = new ContentWatch(_copy.Root, _demo.Session);
    }

    /// <summary>
    /// The host goes first, since its content root is the folder that the copy then disposes of.
    /// </summary>
    public void Dispose()
    {
        _demo.Dispose();
        _copy.Dispose();
    }

    [Theory]
    [InlineData("Assets/Melee/Skills/GuardBash.json", "\"Guard Bash\"", "\"Shield Bash\"")]
    [InlineData("Scenes/Arena.json", "\"name\": \"Guard\"", "\"name\": \"Warden\"")]
    [InlineData("Templates/Sword.json", "\"name\": \"Sword\"", "\"name\": \"Blade\"")]
    public void A_changed_file_the_scene_uses_reloads_it_read_afresh_with_the_camera_where_it_was(string file, string from, string to)
    {
        // These are held from before the edit: the skill must stay the same object with new
        // contents, while the scene's object must be destroyed.
        var skill = Assets.Load<Skill>("Melee/Skills/GuardBash")!;
        var before = DemoHost.Single<MeleeDemoTargets>();
        // A place set by hand, so a camera put back where the scene file has it would fail.
        var view = new Vector3(1f, 2f, 3f);
        Camera.Main!.Transform.Position = view;

        _copy.Edit(file, from, to);

        Assert.True(Reloaded(), "the scene was not reloaded");
        Assert.True(before.IsDestroyed);
        Assert.Equal(view, Camera.Main!.Transform.Position);
        Assert.Same(skill, Assets.Load<Skill>("Melee/Skills/GuardBash"));
        _demo.Step(5);   // the fighters take their weapons
        // The new name is the last quoted text: splitting "name": "Warden" at the quotes ends in
        // Warden and an empty piece, so it is second from the end.
        string changed = to.Split('"')[^2];
        // An edited asset shows in the skill's own JSON, an edited scene or template in the names
        // of the live objects.
        Assert.Contains(changed, file.StartsWith("Assets/", StringComparison.Ordinal)
            ? Json.ToJson(skill)
            : string.Join(",", SceneNames()));
        Assert.DoesNotContain(Log.Entries, e => e.Level != LogLevel.Info);
    }

    [Fact]
    public void A_change_to_a_file_the_scene_does_not_use_leaves_it_as_it_is()
    {
        var before = DemoHost.Single<MeleeDemoTargets>();

        _copy.Edit("Scenes/Course.json", "\"Fence Link\"", "\"Fence\"");

        Assert.False(Reloaded());
        Assert.False(before.IsDestroyed);
    }

    // Polls as the program does once a frame, long past the settle.
    private bool Reloaded()
    {
        // Returns at the first reload. A false answer costs the whole wait of ten settle times, in
        // sleeps of 50 ms.
        for (var waited = TimeSpan.Zero; waited < ContentWatch.Settle * 10; waited += TimeSpan.FromMilliseconds(50))
        {
            Thread.Sleep(50);
            if (_watch.Update()) return true;
        }
        return false;
    }

    private static IEnumerable<string> SceneNames()
    {
        var all = new List<Transform>();
        Engine.Scenes.FindAll(true, all);
        return all.Select(t => t.SceneObject.Name);
    }
}
