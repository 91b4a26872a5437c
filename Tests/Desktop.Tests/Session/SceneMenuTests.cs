/*
 * Drives the scene menu with scripted keys and checks what it lists, what it loads and which keys
 * reach the game. Session.Start with the start scene opens the menu over the plaza; a ScriptedRun
 * then moves the selection, and RunTo stops at the frames where the state is checked. The "status"
 * variable of the plaza's Variables Demo object tells whether a key got through to the game. The
 * last test asks for a scene that does not exist and expects the plaza again.
 */
using Desktop.Input;
using Desktop.Overlay;
using Engine;
using Engine.Input;
using Tessaline.Runtime.Variables;

namespace Desktop.Tests.Session;

/// <summary>The scene menu over the plaza, driven by scripted keys through the same path as the window's.</summary>
public class SceneMenuTests
{
    [Fact]
    public void The_menu_lists_every_scene_in_the_listed_order_and_loads_the_chosen_one_without_passing_its_keys_on()
    {
        using var demo = new DemoHost();
        demo.Session.Start(DesktopSession.StartScene);
        Assert.True(demo.Session.Menu.Open);
        var listed = demo.Session.Catalog.Scenes.Select(s => s.File).ToList();
        var files = Directory.GetFiles(Path.Combine(RepositoryPaths.Content, "Scenes"), "*.json")
            .Select(f => "Scenes/" + Path.GetFileName(f)).Where(f => f != SceneCatalog.ListFile);
        // Both sides are sorted, so this compares only which scenes are there: the files in the
        // folder, less the list file, and nothing else.
        Assert.Equal(files.Order(), listed.Order());
        // The script below relies on this order: one Down from the first line reaches the arena.
        Assert.Equal(["Scenes/Demo.json", "Scenes/Arena.json"], listed.Take(2));

        using var script = new ScriptedRun(demo, """
            1 key Down down
            2 key Down up
            3 key Enter down
            6 key Enter up
            """);
        script.RunTo(3);
        Assert.Equal("Arena", Engine.Scenes.Active.Name);
        // The Enter that loaded the arena is still held as it starts: the player must not dash on it.
        for (int frame = 4; frame <= 8; frame++)
        {
            // Enter is held until frame 6, so this covers the frames with the key down, its
            // release and two frames after.
            script.RunTo(frame);
            Assert.False(Keyboard.Current!.IsPressed(Key.Enter), $"the game saw Enter in frame {frame}");
        }
        script.RunTo(10);
        Assert.False(demo.Session.Menu.Open);
        Assert.Equal("Melee arena", demo.Session.CurrentTitle);
        Assert.DoesNotContain(Log.Entries, e => e.Level != LogLevel.Info);
    }

    [Fact]
    public void The_last_line_reloads_the_scene_shown()
    {
        using var demo = new DemoHost();
        demo.Session.Start(DesktopSession.StartScene);
        // Kept from the scene now running, so that its destruction proves a real reload, as the
        // scene's name is the same before and after.
        var before = DemoHost.Single<LocalNameVariables>("Variables Demo");

        // Up from the first line wraps round to the last.
        using var script = new ScriptedRun(demo, """
            1 key Up down
            2 key Up up
            3 key Enter down
            4 key Enter up
            """);
        script.RunTo(2);
        // No overlay is drawn in this test, so the panel's lines are composed by hand before they
        // are read.
        demo.Session.Menu.Compose();
        Assert.Equal(demo.Session.Catalog.Scenes.Count, demo.Session.Menu.Selected);
        Assert.Equal("Reload this scene", demo.Session.Menu.Panel.Line(demo.Session.Menu.Selected).ToString());
        script.RunTo(5);

        Assert.False(demo.Session.Menu.Open);
        Assert.Equal("Demo", Engine.Scenes.Active.Name);
        Assert.True(before.IsDestroyed);
        Assert.False(DemoHost.Single<LocalNameVariables>("Variables Demo").IsDestroyed);
    }

    [Fact]
    public void While_the_menu_is_open_the_game_gets_no_keys_and_Esc_gives_them_back()
    {
        using var demo = new DemoHost();
        demo.Session.Start(DesktopSession.StartScene);
        var box = DemoHost.Single<LocalNameVariables>("Variables Demo");

        // The same key is pressed twice, with the menu open in frame 1 and after Esc has closed it
        // in frame 7, so only the menu can account for the difference.
        using var script = new ScriptedRun(demo, """
            1 key C down
            2 key C up
            4 key Escape down
            5 key Escape up
            7 key C down
            8 key C up
            """);
        script.RunTo(3);
        // Still the value from the scene's start: the first C never reached the game.
        Assert.Equal("Started", box.Get("status"));
        Assert.True(demo.Session.Menu.Open);

        script.RunTo(9);
        Assert.False(demo.Session.Menu.Open);
        // The Esc that closed the menu must not also quit the program.
        Assert.False(Application.QuitRequested);
        Assert.Equal("Pressed C", box.Get("status"));
    }

    [Fact]
    public void A_scene_that_cannot_be_loaded_leaves_the_plaza_with_the_menu_and_the_error()
    {
        // Starts in the arena, so that finding "Demo" active afterwards shows the fallback and not
        // a scene left in place.
        using var demo = new DemoHost("Scenes/Arena.json");

        demo.Session.Start("Scenes/NoSuchScene.json");

        Assert.Equal("Demo", Engine.Scenes.Active.Name);
        Assert.True(demo.Session.Menu.Open);
        Assert.True(demo.Session.LoadFailed);
        Assert.Contains("Scenes/NoSuchScene.json", demo.Session.Error);
        Assert.Contains("not found", demo.Session.Error);
    }
}
