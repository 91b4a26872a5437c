/*
 * Runs the faction board's replay up to chosen frames and checks the screens after each stretch.
 * Taps and the drag come from the replay file, so the frame numbers in the test and the timing in
 * that file must be changed together. The helpers read what the player would see, such as row
 * names, points, sort arrows and drawn titles, from the live objects by name and child position.
 * Warnings and errors logged on the way are collected and must be none at the end.
 */
using Desktop.Drawing;
using Desktop.Tests.Session;
using Engine;
using Engine.UI;
using Orvanta.Runtime.Factions;
using Orvanta.Runtime.Factions.UI;
using Tessaline.Runtime.Common;

namespace Desktop.Tests.FactionBoard;

/// <summary>The faction board played headless through its replay: taps and a drag reach the screens through the
/// engine's own hit tests.</summary>
public sealed class FactionBoardTests : IDisposable
{
    private readonly DemoHost _demo = new("Scenes/FactionBoard.json", 1f / 60f);
    private readonly List<LogEntry> _problems = new();

    public FactionBoardTests()
    {
        // The scene is loaded by the field initialiser above, before this handler is attached, so
        // the list covers the replay and not the loading.
        Log.Received += entry =>
        {
            if (entry.Level >= LogLevel.Warning) _problems.Add(entry);
        };
    }

    public void Dispose() => _demo.Dispose();

    [Fact]
    public void TheReplayScrollsSelectsJoinsScoresSortsAndFilters()
    {
        var player = ShortcutPlayer.Get<Member>()!;
        var factions = Settings.From<FactionsRepository>().Factions;
        var wardens = factions.Get("wardens")!;
        var raiders = factions.Get("raiders")!;
        // The lookup includes inactive objects, so the panel can be fetched before the replay
        // opens it.
        var panel = DemoHost.Single<Transform>("Faction Panel").SceneObject;
        var list = DemoHost.Single<FactionListUI>();
        var listContent = (RectTransform)list.Transform;
        // One run serves the whole test: each RunTo carries on from the last, so its frame numbers
        // must rise.
        using var run = new ScriptedRun(_demo, File.ReadAllText(Path.Combine(RepositoryPaths.Content, "Replays/FactionBoard.txt")));

        run.RunTo(20);
        Assert.Same(wardens, FactionItemUI.UI_LastFactionSelected);
        // Both sides are sorted, so this checks who is listed; the next line checks the order, by
        // points from high to low.
        Assert.Equal(new[] { "You", "Ash", "Bree", "Eve", "Finn", "Ivy" }.Order(), ScoreNames().Order());
        Assert.Equal(ScoreNumbers().OrderDescending(), ScoreNumbers());

        run.RunTo(75);
        Assert.True(panel.ActiveSelf);
        // The drag has moved the list by 90 units, and the row check below relies on that offset.
        Assert.Equal(90f, listContent.AnchoredPosition.y);
        Assert.Same(wardens, FactionItemUI.UI_LastFactionSelected);   // the drag selected nothing
        Assert.Equal("Factions", EventSystem.Selected?.Name);   // still the button that opened the panel
        AssertRowsDrawnInsideTheViewport();

        run.RunTo(100);
        Assert.Same(raiders, FactionItemUI.UI_LastFactionSelected);

        run.RunTo(160);
        Assert.True(player.IsInFaction(raiders));
        // The points are checked on the member and again in the panel's text, so a panel that was
        // not refreshed fails.
        Assert.Equal(20, player.GetReputationPoints(raiders));
        Assert.Equal("(20 of 100)", SelectedPanelPoints());
        Assert.Contains("You", ScoreNames());

        run.RunTo(180);
        // The points now rise down the board, and the arrow is flipped by a y scale of -1; by
        // frame 200 both are turned back.
        Assert.Equal(ScoreNumbers().Order(), ScoreNumbers());
        Assert.Equal(new Vector3(1f, -1f, 1f), Arrow("Points").LocalScale);
        run.RunTo(200);
        Assert.Equal(ScoreNumbers().OrderDescending(), ScoreNumbers());
        Assert.Equal(new Vector3(1f, 1f, 1f), Arrow("Points").LocalScale);
        run.RunTo(220);
        // Sorting has moved to the names, in alphabetical order, so the arrow shows on that tab
        // and is hidden on the points tab.
        Assert.Equal(["Dane", "Hale", "You"], ScoreNames());
        Assert.True(Arrow("Name").SceneObject.ActiveSelf);
        Assert.False(Arrow("Points").SceneObject.ActiveSelf);

        run.RunTo(240);
        Assert.Null(FactionItemUI.UI_LastFactionSelected);
        // The filter leaves two factions, in this order, and the selection has been cleared.
        Assert.Equal([wardens, raiders], ListedFactions(listContent));
        Assert.Equal(0f, listContent.AnchoredPosition.y);   // the shorter list is scrolled back into range

        run.RunTo(360);
        Assert.Equal(["Dane", "Hale", "You"], ScoreNames());
        Assert.Empty(_problems);
    }

    private static string SelectedPanelPoints()
    {
        var labels = new List<Label>();
        DemoHost.Single<SelectedFactionUI>().SceneObject.GetComponentsInChildren(true, labels);
        // Single throws unless exactly one label has both this name and this parent, so renaming
        // either object in the scene breaks the test.
        return labels.Single(l => l.SceneObject.Name == "Points" && l.Transform.Parent!.SceneObject.Name == "Reputation").Text;
    }

    /// <summary>
    /// Finds the rows by position: the first child of the board's fifth child. Reordering the
    /// board's children breaks this.
    /// </summary>
    private static Transform ScoreContent() => DemoHost.Single<ScoreboardUI>().Transform.GetChild(4).GetChild(0);

    /// <summary>
    /// Gives one column of the board from top to bottom; cell 0 holds the name and cell 1 the
    /// points.
    /// </summary>
    private static string[] ScoreCells(int cell)
    {
        var content = ScoreContent();
        return Enumerable.Range(0, content.ChildCount)
            .Select(i => content.GetChild(i).GetChild(cell).SceneObject.GetComponent<Label>()!.Text).ToArray();
    }

    private static string[] ScoreNames() => ScoreCells(0);

    /// <summary>
    /// The number is the part of the cell before its first space; the text after it is dropped.
    /// </summary>
    private static int[] ScoreNumbers() => ScoreCells(1).Select(text => int.Parse(text.Split(' ')[0])).ToArray();

    /// <summary>
    /// The arrow is the third child of the tab with this name, and the tab is looked for among the
    /// board's direct children.
    /// </summary>
    private static Transform Arrow(string tab)
    {
        var board = DemoHost.Single<ScoreboardUI>().Transform;
        for (var i = 0; i < board.ChildCount; i++)
            if (board.GetChild(i).SceneObject.Name == tab) return board.GetChild(i).GetChild(2);
        throw new InvalidOperationException($"no tab {tab}");
    }

    private static Faction[] ListedFactions(Transform content) => Enumerable.Range(0, content.ChildCount)
        .Select(i => content.GetChild(i).SceneObject.GetComponent<FactionItemUI>()!.Faction!).ToArray();

    // The draw walk, without a window: every row text under the scrolled list lies inside the viewport, and the
    // rows scrolled out are not drawn.
    private static void AssertRowsDrawnInsideTheViewport()
    {
        var viewport = ((RectTransform)DemoHost.Single<ScrollView>().Transform).WorldRect;
        var walk = new UiWalk();
        walk.Collect();
        var titles = new List<string>();
        for (var i = 0; i < walk.Count; i++)
        {
            var item = walk[i];
            // Passes over texts that are not row titles: the label must be called Title and lie
            // under a faction row.
            if (item.Kind != UiItemKind.Text || item.Label!.SceneObject.Name != "Title" || item.Label.SceneObject.GetComponentInParent<FactionItemUI>() is null) continue;
            titles.Add(item.Label.Text);
            Assert.True(item.Rect.y >= viewport.y && item.Rect.y + item.Rect.height <= viewport.y + viewport.height);
        }
        // The exact list matters as much as the bounds: a scrolled-out row that was still drawn
        // would add a title here, and a missing one would shorten it.
        Assert.Equal(["The Wardens", "The Traders", "The Raiders", "The Drifters"], titles);
    }
}
