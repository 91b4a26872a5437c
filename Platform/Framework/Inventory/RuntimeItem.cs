using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Inventory;

/// <summary>One instance of an item, told apart from the others by a fresh runtime id.</summary>
public sealed class RuntimeItem
{
    private sealed class State
    {
        public RuntimeItem? LastSelected;
    }

    public RuntimeItem(Item item)
    {
        Item = item;
        RuntimeID = new IdString(Guids.NewText());
    }

    public Item Item { get; }

    public IdString RuntimeID { get; }

    /// <summary>The item instance last selected in the inventory screen, per host.</summary>
    public static RuntimeItem? UI_LastItemSelected
    {
        get => EngineHost.Current?.State<State>().LastSelected;
        set
        {
            if (EngineHost.Current is { } host) host.State<State>().LastSelected = value;
        }
    }

    public override string ToString() => Item.IsPresent() ? ((EngineObject)Item).Name : "(none)";
}
