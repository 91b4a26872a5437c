/*
 * Tests how a faction list picks, orders and rebuilds its rows, how its tabs switch the filter,
 * and how the filter decides on a single faction. ListBoard puts a list, its row template and its
 * content object on a Board and counts the rebuilds. The tests change the filter, the membership
 * or the frame and then compare the rows under the content object and the count. The filter itself
 * is also checked directly, without a list.
 */
using Engine;
using Orvanta.Runtime.Factions;
using Orvanta.Runtime.Factions.UI;
using Orvanta.Runtime.Factions.UI.Classes;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using static Orvanta.Runtime.Factions.UI.Classes.FilterFactions;

namespace Factions.Tests.UI;

public class FactionListTests
{
    private sealed class ListBoard : IDisposable
    {
        public readonly Board Board = new();
        public readonly SceneObject Content;
        public readonly FactionListUI List;
        public int Rebuilds;

        /// <summary>
        /// With place false the list stays on the shelf and has not built yet, so a test can still
        /// change the factions before the first build. Without a member argument the list is bound
        /// to the board's player.
        /// </summary>
        public ListBoard(StateFlags show, bool place = true, Member? member = null)
        {
            Content = Board.Rect("Content", Board.Canvas);
            // This row is a template and is never placed; the rows that the tests read are the
            // children of Content.
            var row = Board.Build<FactionItemUI>("Row");
            var listObject = Board.Rect("List", Board.Shelf);
            List = listObject.AddComponent<FactionListUI>()!;
            List.Configure((Engine.UI.RectTransform)Content.Transform, row.Root, new FilterFactions(show),
                GetGameObjectInstance.Create((member ?? Board.Player).SceneObject));
            // Subscribed before the list is placed, so the rebuild at enable is counted as well.
            List.EventRefreshUI += () => Rebuilds++;
            if (place) Board.Place(listObject);
        }

        /// <summary>
        /// Reads the faction bound to each child row, in child order, and not the label: Wardens
        /// appears under its name here although its title is "Keepers".
        /// </summary>
        public string[] Titles => Enumerable.Range(0, Content.Transform.ChildCount)
            .Select(i => Content.Transform.GetChild(i).SceneObject.GetComponent<FactionItemUI>()!.Faction!.Name)
            .ToArray();

        /// <summary>
        /// The tab gets its list, filter and marker before it is placed, so its marker is already
        /// right once this returns.
        /// </summary>
        public FactionListUITab Tab(StateFlags filterBy, out SceneObject marker)
        {
            var tabObject = Board.Rect($"Tab {filterBy}", Board.Shelf);
            marker = Board.Rect("Underline", tabObject);
            var tab = tabObject.AddComponent<FactionListUITab>()!;
            tab.Configure(List, filterBy, marker);
            Board.Place(tabObject);
            return tab;
        }

        public void Dispose() => Board.Dispose();
    }

    /// <summary>
    /// The player is in Wardens (3) and Traders (1), so Active gives Traders, Wardens; Owls is the
    /// one visible faction left for Inactive. With no flag set, no faction passes while a member is
    /// present.
    /// </summary>
    public static TheoryData<StateFlags, string[]> Shown => new()
    {
        // sort order, repository order among equals; the hidden faction never
        { StateFlags.Active, ["Traders", "Wardens"] },
        { StateFlags.Inactive, ["Night Owls"] },
        { StateFlags.Active | StateFlags.Inactive, ["Traders", "Night Owls", "Wardens"] },
        { 0, [] },
    };

    [Theory]
    [MemberData(nameof(Shown))]
    public void The_list_shows_one_row_per_faction_passing_its_filter_by_sort_order(StateFlags show, string[] expected)
    {
        using var list = new ListBoard(show);
        Assert.Equal(expected, list.Titles);
    }

    [Fact]
    public void Equal_sort_orders_keep_repository_order()
    {
        using var list = new ListBoard(StateFlags.Active | StateFlags.Inactive, place: false);
        foreach (var faction in new[] { list.Board.Wardens, list.Board.Traders, list.Board.Owls }) Board.Shape(faction, 4);
        // Placed after the orders are equal, so the first build already sorts three fours. Only a
        // stable sort keeps Wardens, Traders, Night Owls.
        list.Board.Place(list.List.SceneObject);
        Assert.Equal(["Wardens", "Traders", "Night Owls"], list.Titles);
    }

    /// <summary>
    /// Narrowing the filter takes the list from three rows to two and joining Owls brings it back
    /// to three, with no frame stepped, so each check sees work done inside the call itself.
    /// </summary>
    [Fact]
    public void Rows_are_reused_the_surplus_leaves_at_once_from_the_last_and_joining_rebuilds_at_once()
    {
        using var list = new ListBoard(StateFlags.Active | StateFlags.Inactive);
        // Keeps the row objects themselves, so the later checks can tell a reused row from a new
        // one with the same content.
        var rows = Enumerable.Range(0, 3).Select(i => list.Content.Transform.GetChild(i).SceneObject).ToArray();
        var before = list.Rebuilds;

        list.List.Show = StateFlags.Active;

        // The child count falls in the same call, so the surplus row must leave the content at
        // once and not at the end of the frame.
        Assert.Equal(2, list.Content.Transform.ChildCount);
        Assert.Same(rows[0], list.Content.Transform.GetChild(0).SceneObject);
        Assert.Same(rows[1], list.Content.Transform.GetChild(1).SceneObject);
        Assert.True(rows[2].IsDestroyed);
        Assert.Equal(before + 1, list.Rebuilds);

        list.Board.Player.JoinFaction(list.Board.Owls, 0, true);
        Assert.Equal(["Traders", "Night Owls", "Wardens"], list.Titles);
        Assert.Same(rows[0], list.Content.Transform.GetChild(0).SceneObject);
    }

    /// <summary>
    /// The count goes 1 at enable, 1 after the first frame, 2 after the second, and stays 2 for
    /// three more frames: the delayed rebuild happens once.
    /// </summary>
    [Fact]
    public void The_list_rebuilds_at_enable_and_once_more_a_frame_after_its_first_frame()
    {
        using var list = new ListBoard(StateFlags.Active);
        Assert.Equal(1, list.Rebuilds);
        list.Board.Step();
        Assert.Equal(1, list.Rebuilds);   // the first frame starts the wait
        list.Board.Step();
        Assert.Equal(2, list.Rebuilds);
        list.Board.Step(3);
        Assert.Equal(2, list.Rebuilds);

        // A disabled list no longer reacts to its member, so this join leaves the count at 2.
        list.List.Enabled = false;
        list.Board.Player.JoinFaction(list.Board.Owls, 0, true);
        Assert.Equal(2, list.Rebuilds);
    }

    /// <summary>
    /// The filter on its own lets a faction pass when the member is null, as the Checks table
    /// shows, so the empty result has to come from the list's own handling of a missing member.
    /// </summary>
    [Fact]
    public void A_list_without_a_member_shows_nothing()
    {
        using var board = new Board();
        var content = Board.Rect("Content", board.Canvas);
        var row = board.Build<FactionItemUI>("Row");
        var listObject = Board.Rect("List", board.Shelf);
        var list = listObject.AddComponent<FactionListUI>()!;
        list.Configure((Engine.UI.RectTransform)content.Transform, row.Root, new FilterFactions(StateFlags.Active),
            GetGameObjectInstance.Create(null));
        board.Place(listObject);
        // Three frames go past the delayed rebuild, so that one must add no rows either.
        board.Step(3);

        list.Show = StateFlags.Active | StateFlags.Inactive;

        Assert.Equal(0, content.Transform.ChildCount);
        Assert.Empty(list.CollectFactions());
    }

    [Fact]
    public void A_tab_clears_the_selection_switches_the_filter_rebuilds_once_and_moves_the_underline()
    {
        using var list = new ListBoard(StateFlags.Active | StateFlags.Inactive);
        // Each tab compares its filter with the one the list has in force: the first matches and
        // is lit, the second is not.
        var all = list.Tab(StateFlags.Active | StateFlags.Inactive, out var allMarker);
        var joined = list.Tab(StateFlags.Active, out var joinedMarker);
        Assert.True(allMarker.ActiveSelf);
        Assert.False(joinedMarker.ActiveSelf);
        // Selected before the handler is added, so the recorded selections hold just what the tabs
        // cause.
        FactionItemUI.SelectFactionUI(list.Board.Player, list.Board.Owls);
        var selections = new List<Faction?>();
        FactionItemUI.EventSelect += (_, faction) => selections.Add(faction);
        var before = list.Rebuilds;

        all.OnSubmit();   // the tab in force: nothing
        Assert.Equal(before, list.Rebuilds);
        Assert.Same(list.Board.Owls, FactionItemUI.UI_LastFactionSelected);

        joined.OnPointerClick(new Engine.UI.PointerEvent());

        Assert.Equal(before + 1, list.Rebuilds);
        // A single null entry means the tab cleared the selection once and selected nothing in its
        // place.
        Assert.Equal([null], selections);
        Assert.Null(FactionItemUI.UI_LastFactionSelected);
        Assert.Equal(["Traders", "Wardens"], list.Titles);
        Assert.True(joinedMarker.ActiveSelf);
        Assert.False(allMarker.ActiveSelf);
    }

    /// <summary>
    /// Without a member the membership step is skipped, so even a show value of 0 passes. A filter
    /// value outside the enum refuses a faction that is listed. The last row repeats the hidden
    /// case with hidden factions shown, and passes.
    /// </summary>
    public static TheoryData<StateFlags, bool, bool, bool, bool, Filter, bool, bool> Checks => new()
    {
        // show, member present, member in it, faction hidden, hidden shown, list filter, faction in the list → passes
        { StateFlags.Active, true, true, false, false, Filter.None, false, true },
        { StateFlags.Active, true, false, false, false, Filter.None, false, false },
        { StateFlags.Inactive, true, false, false, false, Filter.None, false, true },
        { StateFlags.Inactive, true, true, false, false, Filter.None, false, false },
        { StateFlags.Active | StateFlags.Inactive, true, false, false, false, Filter.None, false, true },
        { StateFlags.Active, true, true, true, false, Filter.None, false, false },
        { StateFlags.Active, false, false, false, false, Filter.None, false, true },
        { 0, false, false, false, false, Filter.None, false, true },
        { StateFlags.Active, true, true, false, false, Filter.InLocalList, true, true },
        { StateFlags.Active, true, true, false, false, Filter.InLocalList, false, false },
        { StateFlags.Active, true, true, false, false, Filter.InGlobalList, true, true },
        { StateFlags.Active, true, true, false, false, Filter.InGlobalList, false, false },
        { StateFlags.Active, true, true, false, false, (Filter)7, true, false },
        { StateFlags.Active, true, true, true, true, Filter.None, false, true },
    };

    [Theory]
    [MemberData(nameof(Checks))]
    public void The_filter_checks_membership_then_hidden_then_the_list(
        StateFlags show, bool withMember, bool joined, bool hidden, bool showHidden, Filter filter, bool listed, bool passes)
    {
        using var board = new Board();
        // The player starts in neither Shades nor Owls, so the joined flag alone decides the
        // membership.
        var faction = hidden ? board.Shades : board.Owls;
        if (joined) board.Player.JoinFaction(faction, 0, false);
        var holder = new SceneObject("Holder", typeof(LocalListVariables));
        var local = holder.GetComponent<LocalListVariables>()!;
        local.ChangeList(new IndexList(ValueFaction.TYPE_ID));
        var global = new GlobalListVariables(new IndexList(ValueFaction.TYPE_ID));
        // An unlisted faction is tested against lists that hold Wardens, so it fails for being
        // absent and not because the list is empty.
        var entry = listed ? faction : board.Wardens;
        local.Fill([entry]);
        global.Fill([entry]);
        var check = new FilterFactions(show, showHidden, filter, local, global);

        Assert.Equal(passes, check.Check(faction, withMember ? board.Player : null));
        // A null faction fails in every row of the table, whatever the other settings.
        Assert.False(check.Check(null, board.Player));
    }
}
