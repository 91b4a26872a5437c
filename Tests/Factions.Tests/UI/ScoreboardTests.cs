/*
 * Checks a scoreboard UI end to end: which members get a row, how rows sort and stripe, how cells
 * are formatted, when values are read again and how tabs change the sort. Each test builds a
 * Scores rig, adds members through it and reads the rows back from the Content object. Cell values
 * come from the static tables in GetDecimalTable and GetStringTable, keyed by object name, so a
 * test changes a score by writing to a table and then waiting for, or forcing, a rebuild. The
 * rig's constructor empties those tables, so entries must be written after it has run.
 */
using Engine;
using Engine.UI;
using Orvanta.Runtime.Factions;
using Orvanta.Runtime.Factions.UI;
using Tessaline.Runtime.Common;
using static Factions.Tests.FactionWorld;

namespace Factions.Tests.UI;

public class ScoreboardTests
{
    /// <summary>A scoreboard whose rows show a name cell (0) and a score cell (1), placed on the board's canvas.</summary>
    private sealed class Scores : IDisposable
    {
        public readonly Board Board = new();
        public readonly SceneObject Content;
        public ScoreboardUI UI = null!;
        public int Rebuilds;

        public Scores(CompareFactionOrAny? faction = null, SortDirection direction = SortDirection.Descending,
            int sortIndex = 1, string? scoreFormat = null, bool drifting = false, bool place = true)
        {
            // The tables are static and outlive a test, so old entries would leak into this board.
            // In a test with two boards, creating the second wipes the first one's values; assert
            // on the first before that.
            GetDecimalTable.Values.Clear();
            GetStringTable.Values.Clear();
            Content = Board.Rect("Content", Board.Canvas);
            // The row template sits on the shelf, outside Content, so the child counts below cover
            // just the rows the scoreboard made.
            var row = Board.Rect("Row", Board.Shelf);
            var stripe = row.AddComponent<Image>()!;
            var name = Board.Rect("Name", row).AddComponent<Label>()!;
            var score = Board.Rect("Score", row).AddComponent<Label>()!;
            row.AddComponent<ScoreboardItemUI>()!.Configure(stripe, new FieldList(
                new FieldItem(name, GetStringTable.Create()),
                new FieldItem(score, GetDecimalTable.Create(drifting), scoreFormat)));
            var boardObject = Board.Rect("Scoreboard", Board.Shelf);
            UI = boardObject.AddComponent<ScoreboardUI>()!;
            // Without a faction argument the board compares against the Wardens. Configuring comes
            // before placing, so the board has its row, content and sort settings by the time it
            // goes onto the canvas.
            UI.Configure(faction ?? new CompareFactionOrAny(GetFactionInstance.Create(Board.Wardens)),
                (RectTransform)Content.Transform, row, direction, sortIndex);
            // Subscribed before the board is placed, so rebuilds caused by placing and by adding
            // members count too. Tests that use the number take a baseline first.
            UI.EventRefreshUI += () => Rebuilds++;
            if (place) Board.Place(boardObject);
        }

        public Member Add(string name, double score, params Faction[] factions)
        {
            // The score goes in before the member exists, because a change in member count
            // rebuilds the board at once and the new row would otherwise show 0.
            GetDecimalTable.Values[name] = score;
            return NewMember(name, factions.Select(f => (f, 0)).ToArray());
        }

        /// <summary>
        /// Walks the rows in sibling order, so the array is the order shown on screen, top entry
        /// first. The cell number is the child index under the row: Name was parented first, Score
        /// second.
        /// </summary>
        public string[] Texts(int cell) => Enumerable.Range(0, Content.Transform.ChildCount)
            .Select(i => Content.Transform.GetChild(i).GetChild(cell).SceneObject.GetComponent<Label>()!.Text)
            .ToArray();

        public bool[] Stripes => Enumerable.Range(0, Content.Transform.ChildCount)
            .Select(i => Content.Transform.GetChild(i).SceneObject.GetComponent<Image>()!.Enabled)
            .ToArray();

        public void Dispose() => Board.Dispose();
    }

    [Fact]
    public void Any_lists_a_member_once_per_matching_faction_and_a_specific_faction_only_its_members()
    {
        // The player is never added here, yet gets a row for each of two factions. It has no table
        // entry, so it scores 0 and lands below Bob (2) and Ann (1).
        using var any = new Scores(new CompareFactionOrAny());
        any.Add("Ann", 1, any.Board.Wardens);
        any.Add("Bob", 2, any.Board.Owls);
        Assert.Equal(["Bob", "Ann", "Player", "Player"], any.Texts(0));

        using var specific = new Scores();
        specific.Add("Ann", 1, specific.Board.Wardens);
        specific.Add("Bob", 2, specific.Board.Owls);
        Assert.Equal(["Ann", "Player"], specific.Texts(0));
        Assert.Equal(["1", "0"], specific.Texts(1));
    }

    /// <summary>
    /// Each case gives the direction, the cell to sort by and the texts expected in that same cell,
    /// from the first row to the last.
    /// </summary>
    public static TheoryData<SortDirection, int, string[]> Orders => new()
    {
        // numbers both ways; texts by code unit ("B" < "a" < "b")
        { SortDirection.Descending, 1, ["12", "7", "5", "0"] },
        { SortDirection.Ascending, 1, ["0", "5", "7", "12"] },
        { SortDirection.Ascending, 0, ["B", "a", "b", "c"] },
        { SortDirection.Descending, 0, ["c", "b", "a", "B"] },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Rows_sort_by_the_chosen_cell_and_direction_and_the_even_positions_are_striped(
        SortDirection direction, int sortIndex, string[] expected)
    {
        using var board = new Scores(direction: direction, sortIndex: sortIndex);
        // The shown texts deliberately disagree with the object names and with the order of
        // joining, so a sort by either of those would fail the text cases.
        GetStringTable.Values["A"] = "b";
        GetStringTable.Values["C"] = "B";
        GetStringTable.Values["B"] = "a";
        GetStringTable.Values["Player"] = "c";
        board.Add("A", 5, board.Board.Wardens);
        board.Add("C", 12, board.Board.Wardens);
        board.Add("B", 7, board.Board.Wardens);

        Assert.Equal(expected, board.Texts(sortIndex));
        // Stripes follow the position after sorting, not the member: rows 0 and 2 have their image
        // enabled, whichever members stand there.
        Assert.Equal([true, false, true, false], board.Stripes);
    }

    [Fact]
    public void NaN_sorts_lowest_and_rows_with_equal_values_keep_their_order()
    {
        using var board = new Scores(direction: SortDirection.Ascending);
        board.Add("A", 3, board.Board.Wardens);
        // NaN is neither less than nor greater than any number, so a sort built on those operators
        // has no steady place for it. Here it must come before the player's 0.
        board.Add("B", double.NaN, board.Board.Wardens);
        board.Add("C", 3, board.Board.Wardens);

        Assert.Equal(["NaN", "0", "3", "3"], board.Texts(1));
        Assert.Equal(["B", "Player", "A", "C"], board.Texts(0));
        // A and C tie at 3, so a sort that is not stable could swap them on this second pass.
        board.UI.Refresh(new List<Member>());   // no new pairing: the same order again
        Assert.Equal(["B", "Player", "A", "C"], board.Texts(0));
    }

    /// <summary>
    /// The row has cells 0 and 1, so 5 lies past the end and -1 before the start. Sorting by score,
    /// descending, would have given B (9), A (3), Player (0); the expected order shows that no sort
    /// took place.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(-1)]
    public void A_sort_index_past_the_cells_leaves_the_rows_in_their_order(int sortIndex)
    {
        using var board = new Scores(sortIndex: sortIndex);
        board.Add("A", 3, board.Board.Wardens);
        board.Add("B", 9, board.Board.Wardens);

        Assert.Equal(["Player", "A", "B"], board.Texts(0));
        Assert.Equal([true, false, true], board.Stripes);
    }

    [Fact]
    public void A_getter_that_changes_at_every_read_still_gives_one_order_without_an_exception()
    {
        // The drifting getter returns 1, 2, 3, 4, 0 and round again. A comparer that read it live
        // would contradict itself within one sort, which can make a library sort throw; values
        // have to be read once per row before comparing.
        using var board = new Scores(drifting: true);
        for (var i = 0; i < 30; i++) board.Add($"M{i}", 0, board.Board.Wardens);
        // Long enough for several half-second refreshes, so re-sorting existing rows is covered as
        // well as building them. The 31 rows are the 30 added members and the player.
        board.Board.Step(120);

        Assert.Equal(31, board.Content.Transform.ChildCount);
        Assert.DoesNotContain(Log.Entries, entry => entry.Level >= LogLevel.Warning);
    }

    [Fact]
    public void Cells_are_written_in_the_invariant_culture_with_or_without_a_format()
    {
        // Must be in force before members are added, since cells are written during the rebuild
        // that each joining triggers.
        using var culture = new CommaCulture();
        using var plain = new Scores();
        plain.Add("A", 12.5, plain.Board.Wardens);
        plain.Add("B", -0.25, plain.Board.Wardens);
        // The player's 0 stands between 12.5 and -0.25, so negative scores sort below a member
        // without a score.
        Assert.Equal(["12.5", "0", "-0.25"], plain.Texts(1));

        using var formatted = new Scores(scoreFormat: "{0:N1} pts");
        formatted.Add("A", 1234.5, formatted.Board.Wardens);
        Assert.Equal(["1,234.5 pts", "0.0 pts"], formatted.Texts(1));
    }

    [Fact]
    public void A_cell_format_that_cannot_be_filled_shows_the_plain_value_and_warns_once_per_cell()
    {
        // The cell supplies a single value, which is argument {0}; a format asking for {1} has
        // nothing to fill it and string formatting throws. The cell must fall back to the plain
        // number.
        using var board = new Scores(scoreFormat: "{1}");
        board.Add("A", 2.5, board.Board.Wardens);
        // Spans more than one periodic refresh, so a warning on every write would go over the
        // limit of three checked below.
        board.Board.Step(60);

        Assert.Equal(["2.5", "0"], board.Texts(1));
        var warnings = Log.Entries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message).Distinct();
        Assert.Equal(["Scoreboard cell format \"{1}\" is not valid; the value is shown unformatted."], warnings);
        // one warning per cell: the template's cell and each row's own copy
        Assert.True(Log.Entries.Count(entry => entry.Level == LogLevel.Warning) <= 3);
    }

    [Fact]
    public void Values_are_re_read_every_half_second_after_the_first_rebuild_and_freeze_at_time_scale_0()
    {
        using var board = new Scores();
        board.Add("A", 3, board.Board.Wardens);
        board.Board.Step();
        Assert.Equal(["A", "Player"], board.Texts(0));

        // Writing to the table notifies nobody. The row keeps its old 0 until the next periodic
        // read, which falls between the 29th and the 31st frame from here.
        GetDecimalTable.Values["Player"] = 10;
        board.Board.Step(29);   // the refresh after the first frame holds it for half a second
        Assert.Equal(["A", "Player"], board.Texts(0));
        board.Board.Step(2);
        Assert.Equal(["Player", "A"], board.Texts(0));
        Assert.Equal(["10", "3"], board.Texts(1));

        // The refresh interval runs on scaled time, so 90 frames, which would otherwise hold about
        // three refreshes, pass without A's new 20 being read.
        Time.TimeScale = 0f;
        GetDecimalTable.Values["A"] = 20;
        board.Board.Step(90);
        Assert.Equal(["Player", "A"], board.Texts(0));

        var joiner = board.Add("Joiner", 1, board.Board.Wardens);   // a member-count change rebuilds at once
        // The rebuild reads every row again, not just the new one: A's waiting 20 shows up now,
        // above the player's 10 and the joiner's 1.
        Assert.Equal(["A", "Player", "Joiner"], board.Texts(0));
        Assert.Same(board.Board.Wardens, joiner.Factions[0]);
    }

    [Fact]
    public void A_scoreboard_made_in_a_scene_rebuilds_three_times_before_its_first_frame_ends()
    {
        // The source board stays on the shelf, so the reads counted below come from the
        // instantiated copy alone.
        using var board = new Scores(place: false);
        Time.TimeScale = 0f;   // no periodic refresh in between
        var start = GetDecimalTable.Reads;

        var copy = SceneObject.Instantiate(board.UI.SceneObject, board.Board.Canvas.Transform).GetComponent<ScoreboardUI>()!;
        board.Board.Step();
        var firstFrame = GetDecimalTable.Reads - start;
        // One explicit rebuild gives the number of reads a single rebuild costs, so the test needs
        // no fixed count of rows or reads.
        copy.RefreshUI();
        var oneRebuild = GetDecimalTable.Reads - start - firstFrame;

        // Without this check a board that read nothing would pass, as 3 x 0 equals 0.
        Assert.True(oneRebuild > 0);
        Assert.Equal(3 * oneRebuild, firstFrame);
        Assert.Same(board.Board.Wardens, copy.Faction);
    }

    [Fact]
    public void A_tab_takes_its_column_in_its_own_direction_and_clicked_again_turns_it_and_its_arrow_over()
    {
        using var board = new Scores();
        board.Add("A", 3, board.Board.Wardens);
        board.Add("B", 9, board.Board.Wardens);
        // Builds a tab with its own underline and arrow, and configures it before placing it so
        // that it can show at once whether its column is the sorted one.
        ScoreboardUITab Tab(int index, SortDirection direction, out SceneObject underline, out SceneObject arrow)
        {
            var tabObject = Board.Rect($"Tab {index}", board.Board.Shelf);
            underline = Board.Rect("Underline", tabObject);
            arrow = Board.Rect("Arrow", tabObject);
            var tab = tabObject.AddComponent<ScoreboardUITab>()!;
            tab.Configure(board.UI, index, direction, underline, arrow);
            board.Board.Place(tabObject);
            return tab;
        }
        var name = Tab(0, SortDirection.Ascending, out var nameLine, out var nameArrow);
        var points = Tab(1, SortDirection.Descending, out var pointsLine, out var pointsArrow);
        // The board starts on column 1, descending, so the points tab is already the active one
        // before any click.
        Assert.True(pointsLine.ActiveSelf && pointsArrow.ActiveSelf);
        Assert.False(nameLine.ActiveSelf || nameArrow.ActiveSelf);
        var before = board.Rebuilds;

        // The tab's column is already sorted, so the click flips the direction instead of choosing
        // the column, and costs exactly one rebuild.
        points.OnPointerClick(new PointerEvent());
        Assert.Equal(before + 1, board.Rebuilds);
        Assert.Equal(SortDirection.Ascending, board.UI.SortDirection);
        Assert.Equal(new Vector3(1f, -1f, 1f), pointsArrow.Transform.LocalScale);
        Assert.Equal(["0", "3", "9"], board.Texts(1));

        points.OnSubmit();
        Assert.Equal(new Vector3(1f, 1f, 1f), pointsArrow.Transform.LocalScale);
        Assert.Equal(["9", "3", "0"], board.Texts(1));

        // Moving to another column uses that tab's own direction, ascending. Its arrow is upright
        // even so: the scale tells whether the tab is turned from its own direction, not whether
        // the sort ascends.
        name.OnPointerClick(new PointerEvent());
        Assert.Equal(before + 3, board.Rebuilds);
        Assert.Equal((0, SortDirection.Ascending), (board.UI.SortIndex, board.UI.SortDirection));
        Assert.Equal(new Vector3(1f, 1f, 1f), nameArrow.Transform.LocalScale);
        Assert.Equal(["A", "B", "Player"], board.Texts(0));
        Assert.True(nameLine.ActiveSelf && nameArrow.ActiveSelf);
        Assert.False(pointsLine.ActiveSelf || pointsArrow.ActiveSelf);
    }
}
