using Engine;
using Tessaline.Runtime.Characters;

namespace Tessaline.Runtime.Melee;

/// <summary>A hit reaction made for melee attacks.</summary>
[AssetMenu("Tessaline/Melee/Reaction", FileName = "Reaction (Melee)", Order = 50)]
public sealed class MeleeReaction : Reaction
{
}
