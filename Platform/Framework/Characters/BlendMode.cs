namespace Tessaline.Runtime.Characters;

/// <summary>How an animation layer or gesture combines with what plays beneath it.</summary>
public enum BlendMode
{
    Blend,
    Additive,
}
