namespace Tessaline.Runtime.Characters;

/// <summary>Picks the navigation area an off-mesh link belongs to.</summary>
[Serializable]
public sealed class NavigationAreaSelector
{
    public int Area;
}
