/*
 * Tests what faction panels, item rows and the selected-faction panel show, and when they redraw
 * or stop listening. Most tests build a panel on a Board, place it, change the member, the faction
 * or the selection, and read the element texts, colours and active states. Colours and titles are
 * changed through Configure, which redraws nothing by itself, so a new value on screen proves that
 * a redraw took place. The selection is static state that rows write and the selected panel
 * follows.
 */
using Engine;
using Orvanta.Runtime.Factions;
using Orvanta.Runtime.Factions.UI;
using Tessaline.Runtime.Common;
using static Orvanta.Runtime.Factions.UI.ReputationFactionUI;

namespace Factions.Tests.UI;

public class FactionPanelTests
{
    /// <summary>
    /// Binds the panel through its property getters while it is still on the shelf, then places it,
    /// so it is already rendered when this returns. A null member leaves the member getter without
    /// an object, and null format arguments leave the panel's defaults.
    /// </summary>
    private static Panel<FactionUI> PanelFor(Board board, Faction faction, Member? member = null,
        PointsFormatType? formatType = null, string? format = null, ProgressType? progressType = null)
    {
        var panel = board.Build<FactionUI>("Panel",
            ui => ui.Configure(GetFactionInstance.Create(faction), GetGameObjectInstance.Create(member?.SceneObject)),
            formatType, format, progressType);
        board.Place(panel.Root);
        return panel;
    }

    [Fact]
    public void A_bound_panel_shows_the_faction_and_the_members_reputation()
    {
        using var board = new Board();
        var panel = PanelFor(board, board.Wardens, board.Player);

        Assert.Same(board.Wardens, panel.UI.Faction);
        Assert.Same(board.Player, panel.UI.Member);
        Assert.Equal("Keepers", panel.Title.Text);
        // The player is the one member of Wardens on this board.
        Assert.Equal("1", panel.Count.Text);
        Assert.Equal(Color.blue, panel.Swatch.Color);
        Assert.Equal("(30 of 100)", panel.Points.Text);
        // With 30 points the next threshold is 50, so the status is still "Hostile". The bar
        // measures against the maximum by default: 30 / 100 = 0.3, compared to three decimals.
        Assert.Equal("50", panel.Required.Text);
        Assert.Equal("100", panel.Max.Text);
        Assert.Equal(0.3f, panel.Progress.FillAmount, 3);
        Assert.Equal("Hostile", panel.Status.Text);
        Assert.True(panel.ReputationGroup.ActiveSelf);
    }

    [Fact]
    public void An_untitled_faction_shows_its_humanized_name_and_a_faction_without_reputation_hides_it_but_keeps_the_old_texts()
    {
        using var board = new Board();
        var row = board.Build<FactionItemUI>("Row");
        board.Place(row.Root);

        row.UI.RefreshUI(board.Player, board.Owls);
        Assert.Equal("Night Owls", row.Title.Text);
        Assert.Equal("(0 of 100)", row.Points.Text);

        // Traders has its reputation off, so the group is hidden and the texts are not rewritten:
        // "(0 of 100)" and "Hostile" are left over from Owls.
        row.UI.RefreshUI(board.Player, board.Traders);
        Assert.False(row.ReputationGroup.ActiveSelf);
        Assert.Equal("(0 of 100)", row.Points.Text);
        Assert.Equal("Hostile", row.Status.Text);
        Assert.Same(board.Traders, row.UI.Faction);

        // A refresh with a null faction is ignored and the row keeps Traders.
        row.UI.RefreshUI(board.Player, null);
        Assert.Same(board.Traders, row.UI.Faction);
    }

    /// <summary>
    /// The text and the bar are set apart: PointsOfNextThreshold writes 30 of 50, and NextThreshold
    /// fills 30 / 50 = 0.6, while a row without a progress type stays at 30 / 100 = 0.3. The last
    /// two rows share one format and differ only in the culture.
    /// </summary>
    public static TheoryData<bool, PointsFormatType?, string?, ProgressType?, string, float> Formats => new()
    {
        { false, null, null, null, "(30 of 100)", 0.3f },
        { false, PointsFormatType.PointsOfNextThreshold, null, ProgressType.NextThreshold, "(30 of 50)", 0.6f },
        { false, PointsFormatType.Points, null, null, "30", 0.3f },
        { true, null, "{0:N1} / {1:N1}", null, "30,0 / 100,0", 0.3f },
        { false, null, "{0:N1} / {1:N1}", null, "30.0 / 100.0", 0.3f },
    };

    [Theory]
    [MemberData(nameof(Formats))]
    public void The_points_text_follows_the_format_type_in_the_current_culture_and_the_bar_its_progress_type(
        bool comma, PointsFormatType? formatType, string? format, ProgressType? progressType, string text, float fill)
    {
        // Must be set before the panel is placed, because the text is formatted during that
        // render. Being declared first, it is disposed last.
        using var culture = new CommaCulture(comma);
        using var board = new Board();
        var panel = PanelFor(board, board.Wardens, board.Player, formatType, format, progressType);
        Assert.Equal(text, panel.Points.Text);
        Assert.Equal(fill, panel.Progress.FillAmount, 3);
    }

    /// <summary>
    /// A format gets two values, {0} and {1}, so {2} cannot be filled. The panel renders with 30
    /// points when placed and again with 40, yet only one warning may be logged.
    /// </summary>
    [Fact]
    public void A_format_that_cannot_be_filled_shows_the_plain_points_and_warns_once()
    {
        using var board = new Board();
        var panel = PanelFor(board, board.Wardens, board.Player, format: "{2}");
        board.Player.SetReputationPoints(board.Wardens, 40);

        Assert.Equal("40", panel.Points.Text);
        Assert.Single(Log.Entries, entry => entry.Level == LogLevel.Warning &&
            entry.Message == "Points format \"{2}\" is not valid; the points are shown unformatted.");
    }

    [Fact]
    public void Join_starts_with_0_points_and_one_listener_serves_however_often_the_panel_is_bound()
    {
        using var board = new Board();
        var row = board.Build<FactionItemUI>("Row");
        board.Place(row.Root);
        // Binding four times must leave one listener on each button, or a single click would join
        // or leave several times.
        for (var i = 0; i < 4; i++) row.UI.RefreshUI(board.Player, board.Owls);
        var joined = new List<Faction>();
        board.Player.EventOnFactionJoined += joined.Add;

        row.Join.OnClick.Invoke();

        Assert.Equal(1, row.Join.OnClick.ListenerCount);
        Assert.Equal(1, row.Leave.OnClick.ListenerCount);
        Assert.Equal([board.Owls], joined);
        Assert.Equal(0, board.Player.GetReputationPoints(board.Owls));
        // The member count follows the join without a frame in between.
        Assert.Equal("1", row.Count.Text);

        row.Leave.OnClick.Invoke();
        Assert.False(board.Player.IsInFaction(board.Owls));
    }

    [Fact]
    public void Selecting_a_row_sets_the_faction_then_notifies_and_lights_only_the_matching_markers()
    {
        using var board = new Board();
        var wardens = board.Build<FactionItemUI>("Wardens row");
        var owls = board.Build<FactionItemUI>("Owls row");
        board.Place(wardens.Root);
        board.Place(owls.Root);
        wardens.UI.RefreshUI(board.Player, board.Wardens);
        owls.UI.RefreshUI(board.Player, board.Owls);
        Faction? seenInside = null;
        // Reads the static selection from inside the event, which shows that it is set before the
        // handlers run.
        FactionItemUI.EventSelect += (_, _) => seenInside = FactionItemUI.UI_LastFactionSelected;

        // Goes through the background element, as a click would, and not through the row's own
        // method.
        wardens.Select.Select();

        Assert.Same(board.Wardens, seenInside);
        Assert.True(wardens.Marker.ActiveSelf);
        Assert.False(owls.Marker.ActiveSelf);

        owls.UI.Deselect();   // not the selected faction: nothing
        Assert.Same(board.Wardens, FactionItemUI.UI_LastFactionSelected);
        wardens.UI.Deselect();
        Assert.Null(FactionItemUI.UI_LastFactionSelected);
        Assert.False(wardens.Marker.ActiveSelf);
    }

    [Fact]
    public void The_selectable_helper_is_hidden_and_the_last_registration_wins()
    {
        using var board = new Board();
        var selectable = Board.Rect("Button", board.Canvas).AddComponent<Engine.UI.Selectable>()!;
        var calls = new List<string>();
        SelectableHelper.Register(selectable, () => calls.Add("first"), () => calls.Add("first off"));
        // The second registration replaces both callbacks, also with null, so losing the selection
        // below adds no "first off".
        SelectableHelper.Register(selectable, () => calls.Add("second"), null);
        var helper = selectable.SceneObject.GetComponent<SelectableHelper>()!;

        selectable.Select();
        Engine.UI.EventSystem.SetSelected(null);

        Assert.Equal(["second"], calls);
        Assert.Equal((HideFlags)55, helper.HideFlags);
        // A null selectable must be accepted; the call passes by not throwing.
        SelectableHelper.Register(null, () => calls.Add("none"), null);
    }

    public static TheoryData<string> Releases => new() { "rebind", "disable", "destroy" };

    /// <summary>
    /// Each case cuts the row off from the player in its own way. The text is read after that, and
    /// the player's jump to 90 points must not change it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Releases))]
    public void After_a_rebind_a_disable_or_a_destroy_the_old_members_events_reach_nothing(string how)
    {
        using var board = new Board();
        var other = FactionWorld.NewMember("Other", (board.Wardens, 10));
        var row = board.Build<FactionItemUI>("Row");
        board.Place(row.Root);
        row.UI.RefreshUI(board.Player, board.Wardens);
        switch (how)
        {
            case "rebind": row.UI.RefreshUI(other, board.Wardens); break;
            case "disable": row.UI.Enabled = false; break;
            // The frame lets the destruction be carried out before the player's points change.
            default: EngineObject.Destroy(row.Root); board.Step(); break;
        }
        var shown = row.Points.Text;

        board.Player.SetReputationPoints(board.Wardens, 90);

        Assert.Equal(shown, row.Points.Text);
        // Only the disabled row can come back, so the other two cases end here.
        if (how != "disable") return;
        row.UI.Enabled = true;   // enabled again it listens to the member it shows
        board.Player.SetReputationPoints(board.Wardens, 70);
        Assert.Equal("(70 of 100)", row.Points.Text);
    }

    /// <summary>
    /// The panel resolves its member again when it is enabled, so switching the getter between
    /// disable and enable moves it from the player (30, then 40 points) to the other member (10).
    /// From then on only the other member's changes may redraw it.
    /// </summary>
    [Fact]
    public void A_faction_panel_re_renders_on_its_members_changes_and_lets_a_member_resolved_before_go()
    {
        using var board = new Board();
        var other = FactionWorld.NewMember("Other", (board.Wardens, 10));
        var panel = board.Build<FactionUI>("Panel",
            ui => ui.Configure(GetFactionInstance.Create(board.Wardens), GetGameObjectInstance.Create(board.Player.SceneObject)));
        board.Place(panel.Root);
        board.Step();

        // The new colour stays unseen until the points change on the next line makes the panel
        // redraw.
        board.Wardens.Configure(color: Color.red);
        board.Player.SetReputationPoints(board.Wardens, 40);
        Assert.Equal(Color.red, panel.Swatch.Color);

        panel.UI.Enabled = false;
        panel.UI.Configure(GetFactionInstance.Create(board.Wardens), GetGameObjectInstance.Create(other.SceneObject));
        panel.UI.Enabled = true;
        Assert.Equal("(10 of 100)", panel.Points.Text);

        board.Wardens.Configure(color: Color.green);
        board.Player.SetReputationPoints(board.Wardens, 95);   // the member shown before: nothing moves
        Assert.Equal(Color.red, panel.Swatch.Color);
        Assert.Equal("(10 of 100)", panel.Points.Text);
        // This redraw also picks up the green set earlier, which the former member's change had
        // not brought on screen.
        other.SetReputationPoints(board.Wardens, 20);
        Assert.Equal(Color.green, panel.Swatch.Color);
        Assert.Equal("(20 of 100)", panel.Points.Text);
    }

    [Fact]
    public void The_selected_panel_shows_its_pair_a_frame_after_its_first_frame_then_follows_the_selection()
    {
        using var board = new Board();
        SceneObject details = null!;
        // Build runs this callback before it returns, so details is assigned by the time it is
        // first read.
        var panel = board.Build<SelectedFactionUI>("Selected", ui => ui.Configure(details = Board.Rect("Details", ui.SceneObject)));
        board.Place(panel.Root);

        board.Step();
        Assert.True(details.ActiveSelf);   // the first frame only starts the wait
        board.Step();
        // Nothing is selected when the wait ends, so the details are hidden.
        Assert.False(details.ActiveSelf);

        FactionItemUI.SelectFactionUI(board.Player, board.Wardens);
        Assert.True(details.ActiveSelf);
        Assert.Equal("Keepers", panel.Title.Text);
        Assert.True(panel.Marker.ActiveSelf);

        // Clearing the selection hides the details and the marker but leaves the last texts in
        // place.
        FactionItemUI.DeselectFactionUI();
        Assert.False(details.ActiveSelf);
        Assert.False(panel.Marker.ActiveSelf);
        Assert.Equal("Keepers", panel.Title.Text);

        panel.UI.Enabled = false;
        // A panel that still listened would now show "Night Owls".
        FactionItemUI.SelectFactionUI(board.Player, board.Owls);
        Assert.Equal("Keepers", panel.Title.Text);
    }

    /// <summary>
    /// The change is between Owls and Traders while the panel shows Wardens, so it must listen to
    /// relationship changes of factions other than its own. The red swatch proves the redraw, and
    /// green staying away proves that disabling ends it.
    /// </summary>
    [Fact]
    public void A_relationship_change_of_any_faction_re_renders_a_faction_panel_until_it_is_disabled()
    {
        using var board = new Board();
        var panel = PanelFor(board, board.Wardens, board.Player);
        board.Step();
        board.Wardens.Configure(color: Color.red);

        board.Owls.SetRelationshipStatus(board.Traders, "Friendly");
        Assert.Equal(Color.red, panel.Swatch.Color);

        panel.UI.Enabled = false;
        board.Wardens.Configure(color: Color.green);
        board.Owls.SetRelationshipStatus(board.Traders, "Hostile");
        Assert.Equal(Color.red, panel.Swatch.Color);
    }

    [Fact]
    public void A_faction_panel_made_in_a_scene_binds_at_creation_and_again_at_its_first_frame_only()
    {
        using var board = new Board();
        var template = board.Build<FactionUI>("Panel",
            ui => ui.Configure(GetFactionInstance.Create(board.Wardens), GetGameObjectInstance.Create(board.Player.SceneObject)));

        // Instantiated straight under the active canvas, so the copy binds during this call,
        // before any frame has run.
        var copy = SceneObject.Instantiate(template.Root, board.Canvas.Transform);
        // The title is the first child that Panel creates, hence index 0.
        var title = copy.Transform.GetChild(0).SceneObject.GetComponent<Engine.UI.Label>()!;
        Assert.Equal("Keepers", title.Text);

        board.Wardens.Configure(title: "First frame");
        board.Step();
        Assert.Equal("First frame", title.Text);

        // The first frame has passed, so the new title stays unseen for three frames, until
        // disabling and enabling binds the panel again.
        board.Wardens.Configure(title: "Later");
        board.Step(3);
        Assert.Equal("First frame", title.Text);
        copy.GetComponent<FactionUI>()!.Enabled = false;
        copy.GetComponent<FactionUI>()!.Enabled = true;
        Assert.Equal("Later", title.Text);
    }
}
