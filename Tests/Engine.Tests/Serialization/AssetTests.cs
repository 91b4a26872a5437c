/*
 * Covers the life of assets in the static Assets registry: loading by id, registering from code,
 * reloading, destroying and listing files. Each test writes its JSON into a ContentHost, whose
 * temporary folder holds assets under Assets and scene object templates under Templates. An id is
 * the path below that folder without the extension, so "Config/Main" is read from
 * Assets/Config/Main.json. Problems collects what was logged above Info, and an empty list is part
 * of what several tests promise.
 */
using Engine.Animation;

namespace Engine.Tests.Serialization;

public class AssetTests
{
    /// <summary>
    /// Type name with its assembly, as the "$type" key expects; it has to change along with the
    /// namespace or name of Settings.
    /// </summary>
    private const string SettingsType = "Engine.Tests.Serialization.Settings, Engine.Tests";

    [Fact]
    public void AssetFilesLoadOnceEvenWhenTheyReferToEachOther()
    {
        // Main refers to Other and Other back to Main, so an asset must be known under its id
        // before its references are followed, or loading would never end.
        using var content = new ContentHost()
            .With("Assets/Config/Main.json", $$$"""{"$type": "{{{SettingsType}}}", "Level": 3, "Next": {"$asset": "Config/Other"} }""")
            .With("Assets/Config/Other.json", $$$"""{"$type": "{{{SettingsType}}}", "Level": 4, "Next": {"$asset": "Config/Main"} }""");

        var main = Assets.Load<Settings>("Config/Main")!;
        var other = main.Next!;

        // The name is the last part of the id, since the file gives none.
        Assert.Equal(("Main", "Config/Main", 3), (main.Name, main.AssetId, main.Level));
        Assert.Equal(4, other.Level);
        Assert.Same(main, other.Next);
        Assert.Same(main, Assets.Load<Settings>("Config/Main"));
        // One enable each shows that the cycle did not load or enable either asset twice.
        Assert.Equal((1, 1), (main.Enables, other.Enables));
        var all = new List<Settings>();
        Assets.All(all);
        Assert.Equal([main, other], all.OrderBy(s => s.Level));
        Assert.Empty(content.Problems);
    }

    [Fact]
    public void CodeBuiltAssetsAreEnabledAndFoundOnceRegistered()
    {
        using var content = new ContentHost();
        var clip = Asset.Create<AnimationClip>();
        clip.Length = 2;

        // TryLoad treats a missing asset as an ordinary answer: nothing is logged, as the empty
        // Problems at the end confirms.
        Assert.False(Assets.TryLoad<AnimationClip>("Clips/Jump", out _));
        Assets.Register(clip, "Clips/Jump");

        Assert.True(Assets.TryLoad<AnimationClip>("Clips/Jump", out var found));
        Assert.Same(clip, found);
        Assert.Equal("Clips/Jump", clip.AssetId);
        Assert.Empty(content.Problems);
    }

    /// <summary>
    /// The three ids fail at different points: no such file, an id that leaves the asset folder,
    /// and a file whose type does not fit the request.
    /// </summary>
    [Theory]
    [InlineData("Config/Nope", "asset 'Config/Nope' not found")]
    [InlineData("../Secrets", "not a valid asset id")]
    [InlineData("Config/Main", "is a Settings, not a AnimationClip")]
    public void LoadsThatFindNothingFittingWarnOnce(string id, string problem)
    {
        // Secrets.json lies beside the Assets folder and holds the requested type, so "../Secrets"
        // would reach a real, fitting file if the id were not refused first.
        using var content = new ContentHost()
            .With("Assets/Config/Main.json", $$"""{"$type": "{{SettingsType}}"}""")
            .With("Secrets.json", $$"""{"$type": "Engine.Animation.AnimationClip, Engine"}""");

        Assert.Null(Assets.Load<AnimationClip>(id));

        var warning = Assert.Single(content.Problems);
        Assert.Contains(problem, warning.Message);
    }

    [Fact]
    public void DestroyedAssetsAreDisabledAndNoLongerFound()
    {
        using var content = new ContentHost();
        var settings = Asset.Create<Settings>();
        Assets.Register(settings, "Config/Temporary");

        // Destroying an asset works at once; unlike the scene objects in other tests, no frame
        // step is needed before the checks.
        EngineObject.Destroy(settings);

        Assert.Equal(1, settings.Disables);
        Assert.False(Assets.TryLoad<Settings>("Config/Temporary", out _));
        var all = new List<Settings>();
        Assets.All(all);
        Assert.Empty(all);
    }

    [Fact]
    public void A_reloaded_asset_takes_its_file_in_place_and_what_the_file_dropped_goes_back_to_its_default()
    {
        using var content = new ContentHost()
            .With("Assets/Config/Main.json", $$$"""{"$type": "{{{SettingsType}}}", "Level": 3, "Next": {"$asset": "Config/Other"} }""")
            .With("Assets/Config/Other.json", $$$"""{"$type": "{{{SettingsType}}}", "Level": 4 }""");
        var main = Assets.Load<Settings>("Config/Main")!;

        // The new text leaves out Next, so Next must fall back to null and not keep the old
        // reference.
        content.With("Assets/Config/Main.json", $$$"""{"$type": "{{{SettingsType}}}", "Level": 7 }""");
        Assert.True(Assets.Reload("Config/Main"));

        Assert.Same(main, Assets.Load<Settings>("Config/Main"));
        Assert.Equal((7, null), (main.Level, main.Next));
        // A reload disables the asset and enables it again on the same instance, which makes two
        // enables and one disable in all.
        Assert.Equal((2, 1), (main.Enables, main.Disables));
        // Reloading an id that was never loaded only returns false and logs no problem.
        Assert.False(Assets.Reload("Config/Never"));
        Assert.Empty(content.Problems);
    }

    [Fact]
    public void An_asset_whose_file_breaks_keeps_what_it_held_and_a_failed_one_is_read_again_once_mended()
    {
        using var content = new ContentHost()
            .With("Assets/Config/Main.json", $$$"""{"$type": "{{{SettingsType}}}", "Level": 3 }""")
            .With("Assets/Config/Broken.json", "{");
        var main = Assets.Load<Settings>("Config/Main")!;
        // This failure is remembered; the Reload below is what lets the mended file be read.
        Assert.False(Assets.TryLoad<Settings>("Config/Broken", out _));

        // The text stops before the value of Level, so the reload fails as a whole and the loaded
        // asset keeps its 3.
        content.With("Assets/Config/Main.json", """{"$type": "Settings", "Level": """)
            .With("Assets/Config/Broken.json", $$$"""{"$type": "{{{SettingsType}}}", "Level": 5 }""");
        Assets.Reload("Config/Main");
        Assets.Reload("Config/Broken");

        Assert.Equal(3, main.Level);
        Assert.Contains(content.Problems, p => p.Message.StartsWith("Assets/Config/Main.json: malformed JSON", StringComparison.Ordinal));
        Assert.Equal(5, Assets.Load<Settings>("Config/Broken")!.Level);
    }

    [Fact]
    public void A_dropped_template_is_read_afresh_by_the_next_request()
    {
        using var content = new ContentHost().With("Templates/Crate.json", """{ "name": "Crate", "layer": 1 }""");
        var first = Assets.Load<SceneObject>("Crate")!;
        // A failed request must not show up in the file list read next.
        Assets.Load<Settings>("Nowhere");
        var files = new List<string>();
        Assets.Files(files);
        Assert.Equal(["Templates/Crate.json"], files);

        content.With("Templates/Crate.json", """{ "name": "Crate", "layer": 2 }""");
        Assert.True(Assets.ReloadTemplate("Crate"));
        // The old template object is gone only after a frame has run, so the step must come before
        // IsDestroyed is checked.
        content.Host.Step(0.02f);

        var second = Assets.Load<SceneObject>("Crate")!;
        Assert.NotSame(first, second);
        Assert.True(first.IsDestroyed);
        Assert.Equal(2, second.Layer);
        // Barrel was never loaded, so there is no template to drop.
        Assert.False(Assets.ReloadTemplate("Barrel"));
        content.With("Assets/Box.json", $$$"""{"$type": "{{{SettingsType}}}"}""");
        Assets.Load<Settings>("Box");
        // The list is cleared before it is filled, otherwise the crate would appear twice. The
        // result is sorted by path, not by load order: Box was loaded last and comes first.
        Assets.Files(files);
        Assert.Equal(["Assets/Box.json", "Templates/Crate.json"], files);
    }
}
