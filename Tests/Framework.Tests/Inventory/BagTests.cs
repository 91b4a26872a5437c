/*
 * Exercises a bag's two halves: Content, which groups item instances into cells, and Equipment,
 * which holds instances by index. NewItem makes the item asset, RuntimeItem makes an instance of
 * it, and the tests hand those instances to a bag on a scene object. Refused operations are
 * checked by their return value and by the state they leave alone.
 */
using Engine;
using Tessaline.Runtime.Inventory;

namespace Framework.Tests.Inventory;

public class BagTests
{
    /// <summary>
    /// Sets both the configured name and the engine object's name. The cast is needed because Item
    /// has a Name of its own that hides the inherited one.
    /// </summary>
    private static Item NewItem(string name, SceneObject? template = null)
    {
        var item = Asset.Create<Item>();
        item.Configure(name, template: template);
        ((EngineObject)item).Name = name;
        return item;
    }

    [Fact]
    public void InstancesOfOneItemShareACellThatGoesWhenItEmpties()
    {
        using var host = new EngineHost(new EngineOptions());
        var content = new SceneObject("Player").AddComponent<Bag>()!.Content;
        Item apple = NewItem("Apple");
        var first = new RuntimeItem(apple);
        var second = new RuntimeItem(apple);
        var gem = new RuntimeItem(NewItem("Gem"));

        content.Add(first);
        content.Add(second);
        content.Add(gem);
        // Both lists are taken before the removals and checked after them, so what Content hands
        // out must not change under a caller who keeps it.
        IReadOnlyList<Cell?> before = content.Cells;
        IReadOnlyList<Tessaline.Runtime.Common.IdString> apples = before[0]!.List;
        content.Remove(first);
        content.Remove(second);

        // Three instances fill two cells, because the two apples share one.
        Assert.Equal(2, before.Count);
        Assert.Equal([first.RuntimeID, second.RuntimeID], apples);
        Assert.Equal(gem.Item, content.Cells.Single()!.Item);
        Assert.Null(content.GetRuntimeItem(first.RuntimeID));
        // The gem is already inside, so a second Add is refused.
        Assert.False(content.Add(gem));
    }

    [Fact]
    public void DroppingTakesTheInstanceOutAndPlacesItsTemplateButAnInstanceFromElsewhereStays()
    {
        using var host = new EngineHost(new EngineOptions());
        var player = new SceneObject("Player").AddComponent<Bag>()!;
        var chest = new SceneObject("Chest").AddComponent<Bag>()!;
        var apple = new RuntimeItem(NewItem("Apple", new SceneObject("Apple Model")));
        var stranger = new RuntimeItem(NewItem("Pear", new SceneObject("Pear Model")));
        player.Content.Add(apple);
        chest.Content.Add(stranger);

        SceneObject? dropped = player.Content.Drop(apple, new Vector3(1f, 0f, 2f));
        // The pear lies in the chest, so the player's bag must return null and leave the chest as
        // it was.
        SceneObject? refused = player.Content.Drop(stranger, Vector3.zero);

        Assert.Equal(new Vector3(1f, 0f, 2f), dropped!.Transform.Position);
        Assert.False(player.Content.Contains(apple));
        Assert.Null(refused);
        Assert.True(chest.Content.Contains(stranger));
    }

    [Fact]
    public void EquippingTellsTheIndexAndTakesOffWhatWasWornThere()
    {
        using var host = new EngineHost(new EngineOptions());
        var equipment = new SceneObject("Player").AddComponent<Bag>()!.Equipment;
        var journal = new List<string>();
        // One journal takes both events, so the order between them is checked too, not just their
        // number.
        equipment.EventEquip += (item, index) => journal.Add($"on {item} {index}");
        equipment.EventUnequip += (item, index) => journal.Add($"off {item} {index}");
        var key = new RuntimeItem(NewItem("Key"));
        var gem = new RuntimeItem(NewItem("Gem"));

        // Neither instance was added to the bag's Content; equipping does not ask for that.
        equipment.Equip(key, 2);
        equipment.Equip(gem, 2);
        bool refused = equipment.Equip(key, -1);

        // Equipping the gem at the occupied index 2 reports the key coming off before the gem goes
        // on. The refused index -1 adds no entry.
        Assert.Equal(["on Key 2", "off Key 2", "on Gem 2"], journal);
        Assert.Same(gem, equipment.Get(2));
        Assert.False(refused);
    }
}
