/*
 * Takes the scenes offered by the real content's catalog and runs them in a DemoHost, without a
 * window. The catalog is loaded once and feeds the theories, so a scene added to it is tested with
 * no change here. The other tests hold the readme against the same key tables and drop the arena's
 * player below its floor. Many checks read Log.Entries, where a clean run leaves nothing but Info.
 */
using Desktop.Overlay;
using Desktop.Scenes;
using Engine;
using Engine.Input;
using Tessaline.Runtime.Characters;

namespace Desktop.Tests.Session;

/// <summary>Every scene of the menu, headless: it loads cleanly, its help is its key table, and its player stays on its ground.</summary>
public class DemoScenesTests
{
    /// <summary>
    /// Static because Scenes, the member data, needs it before a test object exists.
    /// </summary>
    private static readonly SceneCatalog Catalog = LoadCatalog();

    public static TheoryData<string> Scenes()
    {
        var data = new TheoryData<string>();
        foreach (var scene in Catalog.Scenes) data.Add(scene.File);
        return data;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_scene_loads_and_runs_a_second_with_no_warning_or_error(string scene)
    {
        using var demo = new DemoHost(scene);
        demo.Step(60);

        Assert.DoesNotContain(Log.Entries, e => e.Level != LogLevel.Info);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void F1_shows_exactly_the_scene_key_table_then_the_global_keys(string scene)
    {
        using var demo = new DemoHost(scene);
        var entry = Catalog.Find(scene)!;
        // A scene with no keys would otherwise pass, its help showing only the global ones.
        Assert.NotEmpty(entry.Keys);

        demo.Press(Key.F1);

        Assert.True(demo.Session.Help.Open);
        var panel = demo.Session.Help.Panel;
        var shown = Enumerable.Range(0, panel.Count).Select(i => panel.Line(i).ToString()).ToList();
        // The whole list is compared in order, so a missing, extra or misplaced line fails: the
        // scene's rows, the heading, then the global rows.
        var expected = entry.Keys.Select(Row).Append("In every scene").Concat(Catalog.GlobalKeys.Select(Row));
        Assert.Equal(expected, shown);
    }

    [Fact]
    public void The_readme_shows_every_key_table_as_the_help_does()
    {
        string readme = File.ReadAllText(Path.Combine(RepositoryPaths.Root, "README.md"));
        var rows = Catalog.Scenes.SelectMany(s => s.Keys).Concat(Catalog.GlobalKeys);

        // A bare pipe would end the table cell in Markdown, so an action such as "a|b" must stand
        // in the readme as "a\|b".
        Assert.All(rows, row => Assert.Contains($"| {row.Keys} | {row.Action.Replace("|", "\\|")} |", readme));
        Assert.All(Catalog.Scenes, scene => Assert.Contains($"| {scene.Title} |", readme));
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Walking_in_any_direction_for_seven_seconds_stops_at_the_edge_of_the_ground(string scene)
    {
        using var demo = new DemoHost(scene, 1f / 60f);
        if (PlayerOf() is not { } player) return;   // the plaza has no one to walk
        demo.Step(10);

        // The walks follow on from one another in one host, so a later one starts at the edge the
        // last one reached and corners are tried too. Seven seconds are 420 steps of 1/60.
        foreach (var key in new[] { Key.S, Key.A, Key.W, Key.D })
        {
            demo.Input.SetKey(key, true);
            demo.Seconds(7f);
            demo.Input.SetKey(key, false);
            demo.Step(5);
            Assert.True(player.Transform.Position.y > -0.5f, $"after {key} the player fell to {player.Transform.Position}");
        }
        // A player that fell may already be back at the start and pass the height check, but the
        // fall leaves its line in the log.
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("fell below"));
    }

    [Fact]
    public void A_player_that_falls_below_the_floor_is_back_at_the_start_with_a_log_line()
    {
        using var demo = new DemoHost("Scenes/Arena.json", 1f / 60f);
        demo.Step(2);
        var player = PlayerOf()!;
        var start = player.Transform.Position;
        // Read from the component, so the test follows the floor set in the scene.
        float floor = player.SceneObject.GetComponent<FallReturn>()!.Floor;

        // One metre under the floor and well off to the side, so that putting back the height
        // alone would not pass.
        player.Transform.Position = new Vector3(30f, floor - 1f, 30f);
        demo.Step();

        Assert.True((player.Transform.Position - start).Magnitude < 0.1f, $"the player is at {player.Transform.Position}");
        Assert.Single(Log.Entries, e => e.Message == $"Player fell below {floor} m and is back at the start.");
    }

    private static string Row(KeyRow row) => $"{row.Keys}   {row.Action}";

    /// <summary>
    /// Gives the first character marked as the player, or null in a scene without one.
    /// </summary>
    private static Character? PlayerOf()
    {
        var characters = new List<Character>();
        Engine.Scenes.FindAll(false, characters);
        return characters.FirstOrDefault(c => c.IsPlayer);
    }

    /// <summary>
    /// The catalog is loaded under a short-lived host, which is closed before the tests open their
    /// own.
    /// </summary>
    private static SceneCatalog LoadCatalog()
    {
        using var host = new EngineHost(new EngineOptions());
        return SceneCatalog.Load(RepositoryPaths.Content);
    }
}
