/*
 * Hands out a combo tree through Get, which reads m_CombosFrom on each call and ignores the source
 * that is not selected. The asset constructor leaves that field at its default, Asset, while the
 * embedded one must set it.
 */
using Engine;
using Engine.Serialization;

namespace Tessaline.Runtime.Melee;

/// <summary>Where a weapon's combo tree comes from: a shared combos asset or a tree of its own.</summary>
[Serializable]
public sealed class ComboSelector
{
    [Serialized] private CombosFrom m_CombosFrom = CombosFrom.Asset;
    [Serialized] private Combos? m_CombosAsset;
    [Polymorphic, Serialized] private ComboTree m_CombosEmbed = new();

    public ComboSelector() { }

    public ComboSelector(Combos asset)
    {
        m_CombosAsset = asset;
    }

    public ComboSelector(ComboTree embedded)
    {
        m_CombosFrom = CombosFrom.Embedded;
        m_CombosEmbed = embedded;
    }

    /// <summary>
    /// Null when the asset is absent, so callers must allow for having no tree.
    /// </summary>
    public ComboTree? Get => m_CombosFrom switch
    {
        CombosFrom.Embedded => m_CombosEmbed,
        CombosFrom.Asset => m_CombosAsset.IsPresent() ? m_CombosAsset!.Get : null,
        _ => throw new ArgumentOutOfRangeException(nameof(m_CombosFrom), m_CombosFrom, null),
    };
}
