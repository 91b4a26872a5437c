using Engine;

namespace Tessaline.Runtime.Characters;

/// <summary>What a shield made of a blow.</summary>
public readonly record struct ShieldOutput(bool IsBlocked, Vector3 Point, float Elapsed, BlockType Type)
{
    public static readonly ShieldOutput NO_BLOCK = new(false, Vector3.zero, -1f, BlockType.None);
}
