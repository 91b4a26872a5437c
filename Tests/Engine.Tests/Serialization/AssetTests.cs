using Engine.Animation;

namespace Engine.Tests.Serialization;

public class AssetTests
{
    private const string SettingsType = "Engine.Tests.Serialization.Settings, Engine.Tests";

    [Fact]
    public void AssetFilesLoadOnceEvenWhenTheyReferToEachOther()
    {
        using var content = new ContentHost()
            .With("Assets/Config/Main.json", $$$"""{"$type": "{{{SettingsType}}}", "Level": 3, "Next": {"$asset": "Config/Other"} }""")
            .With("Assets/Config/Other.json", $$$"""{"$type": "{{{SettingsType}}}", "Level": 4, "Next": {"$asset": "Config/Main"} }""");

        var main = Assets.Load<Settings>("Config/Main")!;
        var other = main.Next!;

        Assert.Equal(("Main", "Config/Main", 3), (main.Name, main.AssetId, main.Level));
        Assert.Equal(4, other.Level);
        Assert.Same(main, other.Next);
        Assert.Same(main, Assets.Load<Settings>("Config/Main"));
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

        Assert.False(Assets.TryLoad<AnimationClip>("Clips/Jump", out _));
        Assets.Register(clip, "Clips/Jump");

        Assert.True(Assets.TryLoad<AnimationClip>("Clips/Jump", out var found));
        Assert.Same(clip, found);
        Assert.Equal("Clips/Jump", clip.AssetId);
        Assert.Empty(content.Problems);
    }

    [Theory]
    [InlineData("Config/Nope", "asset 'Config/Nope' not found")]
    [InlineData("../Secrets", "not a valid asset id")]
    [InlineData("Config/Main", "is a Settings, not a AnimationClip")]
    public void LoadsThatFindNothingFittingWarnOnce(string id, string problem)
    {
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

        EngineObject.Destroy(settings);

        Assert.Equal(1, settings.Disables);
        Assert.False(Assets.TryLoad<Settings>("Config/Temporary", out _));
        var all = new List<Settings>();
        Assets.All(all);
        Assert.Empty(all);
    }
}
