namespace Tessaline.Runtime.Inventory;

/// <summary>The inventory module's id and version, as nodes that depend on it name them.</summary>
public static class InventoryModule
{
    public const string ID = "inventory";

    public static readonly Version Version = new(2, 8, 16);
}
