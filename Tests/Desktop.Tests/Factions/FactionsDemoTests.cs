/*
 * Plays the factions scene headless and reads the result from three places: marker material
 * colours, the overlay label's text and the player's and faction's own data. Each test builds its
 * own DemoHost and steps it twice before looking anything up. Key presses then drive the state,
 * and the private helpers search the scene afresh on every call, so each assertion sees the
 * current frame.
 */
using Engine;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using Orvanta.Runtime.Factions;
using Tessaline.Runtime.Common;

namespace Desktop.Tests.Factions;

/// <summary>The demo's factions corner, loaded headless from Content/, played through its keys.</summary>
public class FactionsDemoTests
{
    [Fact]
    public void JoiningEarningSavingLeavingAndLoadingRecolourTheMarkersAndRestoreThePlayer()
    {
        using var demo = new DemoHost("Scenes/Square.json");
        demo.Step(2);
        // These two references are kept across the F9 load, so the later checks pass only if
        // loading restores the existing player and faction objects.
        var player = ShortcutPlayer.Get<Member>()!;
        var traders = Settings.From<FactionsRepository>().Factions.Get("traders")!;

        Assert.Equal([Color.green, Color.green, Color.yellow, Color.yellow, Color.red, Color.red], MarkerColours());
        Assert.Contains("Wardens — Status: Friendly Points: 100", OverlayText());
        Assert.Contains("Wardens[gold] = 3", OverlayText());

        demo.Press(Key.Digit2);
        demo.Press(Key.J);
        Assert.Equal([Color.green, Color.green, Color.yellow, Color.yellow, Color.yellow, Color.yellow], MarkerColours());
        for (var i = 0; i < 10; i++) demo.Press(Key.Plus);
        demo.Press(Key.V);
        Assert.Equal(100, player.GetReputationPoints(traders));
        Assert.Equal([Color.green, Color.green, Color.green, Color.green, Color.yellow, Color.yellow], MarkerColours());

        // The save must come before leaving: L then takes the membership away, so what F9 brings
        // back can only come from the save.
        demo.Press(Key.F5);
        demo.Press(Key.L);
        demo.Press(Key.V);
        Assert.False(player.IsInFaction(traders));
        Assert.Equal([Color.green, Color.green, Color.yellow, Color.yellow, Color.red, Color.red], MarkerColours());

        demo.Press(Key.F9);
        Assert.True(player.IsInFaction(traders));
        Assert.Equal(100, player.GetReputationPoints(traders));
        Assert.Equal(6d, traders.Get("gold"));
        Assert.Equal([Color.green, Color.green, Color.green, Color.green, Color.yellow, Color.yellow], MarkerColours());
        Assert.Contains("Traders[gold] = 6", OverlayText());
        // Checked last so that it covers the whole run; an entry of any level but Info fails the
        // test.
        Assert.DoesNotContain(Log.Entries, e => e.Level != LogLevel.Info);
    }

    [Fact]
    public void WithDebugDrawingOnTheMembersOwnSpheresReplaceTheMarkers()
    {
        using var demo = new DemoHost("Scenes/Square.json");
        demo.Step(2);

        DebugDraw.Enabled = true;
        demo.Step();

        Assert.All(Markers(), m => Assert.False(m.SceneObject.GetComponent<MeshRenderer>()!.Enabled));
        // The exact 0.05 size picks the members' spheres out of whatever else is drawn for
        // debugging.
        var spheres = DebugDraw.Items.Where(i => i.Kind == DebugItemKind.Sphere && i.Filled && i.Size.x == 0.05f).ToArray();
        Assert.Equal(6, spheres.Length);
        Assert.Equal(2, spheres.Count(s => s.Color == Color.green with { a = 0.5f }));
        Assert.Equal(2, spheres.Count(s => s.Color == Color.red with { a = 0.5f }));
    }

    /// <summary>
    /// Colours come in the order FindAll returns the markers, and the expected arrays rely on that
    /// order.
    /// </summary>
    private static Color[] MarkerColours() =>
        Markers().Select(m => m.SceneObject.GetComponent<MeshRenderer>()!.Material!.Color).ToArray();

    private static List<Desktop.Scenes.Square.FactionsDemoMarker> Markers()
    {
        var markers = new List<Desktop.Scenes.Square.FactionsDemoMarker>();
        Engine.Scenes.FindAll(true, markers);
        return markers;
    }

    private static string OverlayText() =>
        DemoHost.Single<Desktop.Scenes.Square.FactionsDemoControls>().SceneObject.GetComponentInChildren<Label>()!.Text;
}
