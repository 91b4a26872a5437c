/*
 * Keeps a combo tree in an asset of its own.
 */
using Engine;
using Engine.Serialization;

namespace Tessaline.Runtime.Melee;

/// <summary>A combo tree shared by several weapons.</summary>
[AssetMenu("Tessaline/Melee/Combos", FileName = "Combos", Order = 50)]
public sealed class Combos : Asset
{
    [Polymorphic, Serialized] private ComboTree m_Combos = new();

    public ComboTree Get
    {
        // A null tree is replaced on first read, and the replacement is kept.
        get => m_Combos ??= new ComboTree();
        set => m_Combos = value;
    }
}
