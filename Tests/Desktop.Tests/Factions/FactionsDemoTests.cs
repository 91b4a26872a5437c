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
    private const float Frame = 0.02f;

    [Fact]
    public void JoiningEarningSavingLeavingAndLoadingRecolourTheMarkersAndRestoreThePlayer()
    {
        using var data = new TempFolder();
        using var host = new EngineHost(new EngineOptions { ContentRoot = RepositoryPaths.Content, DataRoot = data.Root, Assemblies = GameAssemblies.Load() });
        host.Boot();
        var scene = host.LoadScene("Scenes/Demo.json");
        Assert.True(scene.IsValid, string.Join("\n", Log.Entries.Select(e => e.Message)));
        host.Step(2, Frame);
        var player = ShortcutPlayer.Get<Member>()!;
        var traders = Settings.From<FactionsRepository>().Factions.Get("traders")!;

        Assert.Equal([Color.green, Color.green, Color.yellow, Color.yellow, Color.red, Color.red], MarkerColours());
        Assert.Contains("Wardens — Status: Friendly Points: 100", OverlayText());
        Assert.Contains("Wardens[gold] = 3", OverlayText());

        Press(host, Key.F2);
        Press(host, Key.J);
        Assert.Equal([Color.green, Color.green, Color.yellow, Color.yellow, Color.yellow, Color.yellow], MarkerColours());
        for (var i = 0; i < 10; i++) Press(host, Key.Plus);
        Press(host, Key.V);
        Assert.Equal(100, player.GetReputationPoints(traders));
        Assert.Equal([Color.green, Color.green, Color.green, Color.green, Color.yellow, Color.yellow], MarkerColours());

        Press(host, Key.F5);
        Press(host, Key.L);
        Press(host, Key.V);
        Assert.False(player.IsInFaction(traders));
        Assert.Equal([Color.green, Color.green, Color.yellow, Color.yellow, Color.red, Color.red], MarkerColours());

        Press(host, Key.F9);
        Assert.True(player.IsInFaction(traders));
        Assert.Equal(100, player.GetReputationPoints(traders));
        Assert.Equal(6d, traders.Get("gold"));
        Assert.Equal([Color.green, Color.green, Color.green, Color.green, Color.yellow, Color.yellow], MarkerColours());
        Assert.Contains("Traders[gold] = 6", OverlayText());
        Assert.DoesNotContain(Log.Entries, e => e.Level != LogLevel.Info);
    }

    [Fact]
    public void WithDebugDrawingOnTheMembersOwnSpheresReplaceTheMarkers()
    {
        using var host = new EngineHost(new EngineOptions { ContentRoot = RepositoryPaths.Content, Assemblies = GameAssemblies.Load() });
        host.Boot();
        host.LoadScene("Scenes/Demo.json");
        host.Step(2, Frame);

        DebugDraw.Enabled = true;
        host.Step(Frame);

        var markers = new List<Desktop.Demo.FactionsDemoMarker>();
        Scenes.FindAll(true, markers);
        Assert.All(markers, m => Assert.False(m.SceneObject.GetComponent<MeshRenderer>()!.Enabled));
        var spheres = DebugDraw.Items.Where(i => i.Kind == DebugItemKind.Sphere && i.Filled && i.Size.x == 0.05f).ToArray();
        Assert.Equal(6, spheres.Length);
        Assert.Equal(2, spheres.Count(s => s.Color == Color.green with { a = 0.5f }));
        Assert.Equal(2, spheres.Count(s => s.Color == Color.red with { a = 0.5f }));
    }

    private static Color[] MarkerColours()
    {
        var markers = new List<Desktop.Demo.FactionsDemoMarker>();
        Scenes.FindAll(true, markers);
        return markers.Select(m => m.SceneObject.GetComponent<MeshRenderer>()!.Material!.Color).ToArray();
    }

    private static string OverlayText()
    {
        var controls = new List<Desktop.Demo.FactionsDemoControls>();
        Scenes.FindAll(true, controls);
        return Assert.Single(controls).SceneObject.GetComponentInChildren<Label>()!.Text;
    }

    private static void Press(EngineHost host, Key key)
    {
        host.Input.SetKey(key, true);
        host.Step(Frame);
        host.Input.SetKey(key, false);
        host.Step(Frame);
    }

    private sealed class TempFolder : IDisposable
    {
        public readonly string Root = Path.Combine(Path.GetTempPath(), "factions-demo-" + Guid.NewGuid().ToString("N"));

        public TempFolder() => Directory.CreateDirectory(Root);

        public void Dispose() => Directory.Delete(Root, true);
    }
}
