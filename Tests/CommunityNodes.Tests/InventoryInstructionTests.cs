/*
 * Tests the nodes that drop the selected item, refresh a bag's list on screen and clear a bag. The
 * scenarios boot a NodeWorld first, then build bags and items through the small factories at the
 * top, run a single node and check the bag's content, the scene or the log. The dropping node
 * takes its item from the static RuntimeItem.UI_LastItemSelected, so those tests assign it before
 * the run. The clearing tests watch the bag's change event to see the order of removal as it
 * happens.
 */
using Engine;
using Engine.UI;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Inventory;
using Tessaline.Runtime.Inventory.UI;
using Tessaline.Runtime.VisualScripting;
using Tests.Common;

namespace CommunityNodes.Tests;

public class InventoryInstructionTests
{
    /// <summary>
    /// With template false the item is configured with a null template. Otherwise the template is
    /// itself a scene object, named after the item plus " Template", and the drop test looks for
    /// copies by that prefix.
    /// </summary>
    private static Item NewItem(string name, bool template = true, bool canDrop = true)
    {
        var item = Asset.Create<Item>();
        item.Configure(name, template: template ? new SceneObject(name + " Template") : null, canDrop: canDrop);
        return item;
    }

    private static Bag NewBag(string name) => new SceneObject(name).AddComponent<Bag>()!;

    /// <summary>
    /// Asserts that the bag accepted the instance, so a full or refusing bag fails here and not in
    /// a later check that would be harder to read.
    /// </summary>
    private static RuntimeItem Give(Bag bag, Item item)
    {
        var instance = new RuntimeItem(item);
        Assert.True(bag.Content.Add(instance));
        return instance;
    }

    /// <summary>
    /// A null bag or target still produces a getter, one built around null, which is how the tests
    /// express a missing object.
    /// </summary>
    private static DropItemToTarget Drop(Bag? bag, SceneObject? target) =>
        new(GetGameObjectInstance.Create(bag?.SceneObject), GetGameObjectInstance.Create(target));

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]   // an item that may not be dropped
    [InlineData(false, true, false)]   // an item with nothing to drop as
    public void TheSelectedItemIsDroppedAtTheTargetOnlyWithATemplateAndWhenItMayBe(bool template, bool canDrop, bool dropped)
    {
        using var world = new NodeWorld();
        Bag bag = NewBag("Player");
        RuntimeItem apple = Give(bag, NewItem("Apple", template, canDrop));
        var spot = new SceneObject("Drop Spot");
        spot.Transform.Position = new Vector3(3f, 0f, 1f);
        // The node has no item argument; this static selection tells it which instance to drop.
        RuntimeItem.UI_LastItemSelected = apple;

        RunNode.Now(Drop(bag, spot), new Args());

        Assert.Equal(!dropped, bag.Content.Contains(apple));
        var roots = new List<SceneObject>();
        Scenes.Active.GetRootObjects(roots);
        // The template is a scene object too, but it was never moved to (3, 0, 1). Comparing
        // positions therefore counts only a copy placed at the spot, and the prefix match
        // tolerates a suffix on the copy's name.
        Assert.Equal(dropped ? 1 : 0, roots.Count(o => o.Name.StartsWith("Apple Template") && o.Transform.Position == spot.Transform.Position));
    }

    [Fact]
    public void AnItemSelectedFromAnotherBagIsNeitherTakenNorCopied()
    {
        using var world = new NodeWorld();
        Bag player = NewBag("Player");
        Bag chest = NewBag("Chest");
        Give(player, NewItem("Apple"));
        RuntimeItem gem = Give(chest, NewItem("Gem"));
        RuntimeItem.UI_LastItemSelected = gem;

        RunNode.Now(Drop(player, new SceneObject("Drop Spot")), new Args());

        Assert.True(chest.Content.Contains(gem));
        // Only the player's own apple remains: the gem was not copied in, and the apple was not
        // dropped in its place.
        Assert.Equal(1, player.Content.Count);
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void WithoutABagATargetOrASelectionNothingIsDropped(bool bag, bool target, bool selection)
    {
        using var world = new NodeWorld();
        Bag player = NewBag("Player");
        RuntimeItem apple = Give(player, NewItem("Apple"));
        RuntimeItem.UI_LastItemSelected = selection ? apple : null;

        RunNode.Now(Drop(bag ? player : null, target ? new SceneObject("Drop Spot") : null), new Args());

        // Each row removes just one of the three requirements, so each is shown to be enough alone
        // to keep the apple in the bag.
        Assert.True(player.Content.Contains(apple));
    }

    [Fact]
    public void RefreshRebuildsTheListsRows()
    {
        using var world = new NodeWorld();
        Bag bag = NewBag("Player");
        Give(bag, NewItem("Apple"));
        Give(bag, NewItem("Key"));
        var screen = new SceneObject("Bag Screen", typeof(RectTransform)).AddComponent<BagListUI>()!;
        screen.Bag = bag;

        RunNode.Now(new InstructionRefreshBagUI(GetGameObjectInstance.Create(screen.SceneObject)), new Args());

        Assert.Equal(["Apple x1", "Key x1"], screen.Rows.Select(row => row.GetComponent<Label>()!.Text));
    }

    [Theory]
    [InlineData(false, "Object with BagListUI not found")]
    [InlineData(true, "No BagListUI component found on the specified object")]
    public void RefreshWarnsOfAMissingObjectOrAMissingList(bool obj, string warning)
    {
        using var world = new NodeWorld();
        // Empties the log after booting, because the assertion compares the complete list of
        // warnings.
        Log.Clear();

        RunNode.Now(new InstructionRefreshBagUI(GetGameObjectInstance.Create(obj ? new SceneObject("Statue") : null)), new Args());

        Assert.Equal([warning], NodeWorld.Warnings());
    }

    [Fact]
    public void ClearRemovesEveryInstanceCellByCellLastIdFirst()
    {
        using var world = new NodeWorld();
        Bag bag = NewBag("Player");
        Item apple = NewItem("Apple");
        Item key = NewItem("Key", canDrop: false);
        var given = new List<RuntimeItem>();
        for (int i = 0; i < 2; i++) given.Add(Give(bag, apple));
        for (int i = 0; i < 5; i++) given.Add(Give(bag, key));
        var removed = new List<int>();
        // On each change, appends the index of every given item that has left the bag and is not
        // yet noted. Items lost in a single change would be appended in ascending order, so a
        // descending result shows that they left one at a time.
        bag.Content.EventChange += () => removed.AddRange(given.Select((item, i) => (item, i))
            .Where(pair => !bag.Content.Contains(pair.item) && !removed.Contains(pair.i)).Select(pair => pair.i));

        RunNode.Now(new InstructionInventoryClearBag(GetGameObjectInstance.Create(bag.SceneObject)), new Args());

        // The two apples have indices 0 and 1 and the five keys 2 to 6. The apples' cell empties
        // first, from its last instance to its first, then the keys'. The keys may not be dropped,
        // yet clearing still removes them.
        Assert.Equal([1, 0, 6, 5, 4, 3, 2], removed);
        Assert.Equal(0, bag.Content.Count);
    }

    [Fact]
    public void ClearWalksTheCellsAsTheyWereWhenItBegan()
    {
        using var world = new NodeWorld();
        Bag bag = NewBag("Player");
        Give(bag, NewItem("Apple"));
        Give(bag, NewItem("Gem"));
        Item late = NewItem("Late");
        bool added = false;
        bag.Content.EventChange += () =>
        {
            if (added) return;
            // Set before Give, so that a change raised by the addition itself returns at once and
            // does not add again without end.
            added = true;
            Give(bag, late);
        };

        RunNode.Now(new InstructionInventoryClearBag(GetGameObjectInstance.Create(bag.SceneObject)), new Args());

        // The item added during the first removal survives, while both original items are gone, so
        // exactly one occupied cell is left.
        Assert.Equal(late, bag.Content.Cells.Single()!.Item);
    }
}
