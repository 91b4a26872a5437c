/*
 * Covers items as variable values: which kinds can be saved, what a value does with an object of
 * the wrong kind, and how long the last selected instance lives. An Item is a shared asset that
 * saves by id, while a RuntimeItem is one instance of it and is not saved. Tests run inside a
 * VariablesHost, and the selection is tied to that host.
 */
using Engine;
using Engine.Serialization;
using Framework.Tests.Variables;
using Tessaline.Runtime.Inventory;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Framework.Tests.Inventory;

public class InventoryValueTests
{
    /// <summary>
    /// Takes two names because they surface in different places: the title is what the item's Name
    /// property yields, while the object name is what a value shows as text.
    /// </summary>
    private static Item NewItem(string name, string title)
    {
        var item = Asset.Create<Item>();
        ((EngineObject)item).Name = name;
        item.Configure(title);
        return item;
    }

    [Fact]
    public void An_item_variable_is_saved_by_the_assets_id_and_an_instance_variable_is_not_saved()
    {
        using var host = new VariablesHost();
        var gem = NewItem("Gem", "Shiny Gem");
        // Must come before the round trip: the restored variable has to find this very asset again
        // through its id, not build a copy.
        Assets.Register(gem, "Items/Gem");
        var variable = new NameVariable("reward", ValueTypes.Wrap(gem));

        var restored = Json.FromJson<NameVariable>(Json.ToJson(variable))!;

        Assert.Same(gem, restored.Value);
        Assert.True(variable.ValueType!.CanSave);
        Assert.Equal("Shiny Gem", gem.Name.Get(Args.EMPTY));
        Assert.Equal("Gem", variable.ValueType.ToString());
        Assert.False(ValueTypes.Wrap(new RuntimeItem(gem))!.CanSave);
    }

    [Fact]
    public void Instances_have_their_own_ids_and_values_hold_only_their_own_kind()
    {
        using var host = new VariablesHost();
        var gem = NewItem("Gem", "Gem");
        var (first, second) = (new RuntimeItem(gem), new RuntimeItem(gem));

        var instance = new ValueRuntimeItem(first);
        // Copying the value does not copy the instance; both refer to the same one.
        var copy = instance.Copy;
        // An item asset is not an instance, so the value is created but stays empty and displays
        // as "(none)". The last check tries the opposite mix.
        var foreign = ValueRuntimeItem.CreateValue(gem);

        Assert.NotEqual(first.RuntimeID, second.RuntimeID);
        Assert.Same(first, copy.Get());
        Assert.Equal("Gem", instance.ToString());
        Assert.Null(foreign.Get());
        Assert.Equal("(none)", foreign.ToString());
        Assert.Null(ValueItem.CreateValue(first).Get());
    }

    [Fact]
    public void The_last_selected_instance_belongs_to_its_host()
    {
        RuntimeItem? other;
        using (var first = new VariablesHost())
        {
            RuntimeItem.UI_LastItemSelected = new RuntimeItem(NewItem("Gem", "Gem"));
            // Read back while the first host is open, to show that the selection did take hold.
            // Otherwise the null in the second host would prove nothing.
            other = GetRuntimeItemLastSelected.Create().Get(Args.EMPTY);
        }
        using var second = new VariablesHost();

        Assert.NotNull(other);
        Assert.Null(GetRuntimeItemLastSelected.Create().Get(Args.EMPTY));
        Assert.Null(new PropertyGetItem().Get(Args.EMPTY));
    }
}
