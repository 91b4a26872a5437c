using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Inventory;

/// <summary>An item type: its stored id, display name and icon, and the object its instances drop as.</summary>
[AssetMenu("Tessaline/Inventory/Item", FileName = "My Item")]
public class Item : Asset
{
    [Serialized] private UniqueID m_ID = new();
    [Serialized] private SceneObject? m_Template;
    [Serialized] private bool m_CanDrop = true;
    [Serialized] private PropertyGetString m_Name = GetStringString.Create();
    [Serialized] private Sprite? m_Icon;

    public IdString ID => (m_ID ??= new UniqueID()).Get;

    public SceneObject? Template => m_Template;

    public bool CanDrop => m_CanDrop;

    /// <summary>The display name's getter; the asset's own name is kept apart.</summary>
    public new PropertyGetString Name => m_Name ??= GetStringString.Create();

    public Sprite? Icon => m_Icon;

    /// <summary>Sets the item up in code; tests and tools build items this way.</summary>
    public void Configure(string? name = null, Sprite? icon = null, SceneObject? template = null, bool canDrop = true)
    {
        if (name is not null) m_Name = GetStringString.Create(name);
        m_Icon = icon;
        m_Template = template;
        m_CanDrop = canDrop;
    }
}
