namespace Tessaline.Runtime.Characters;

/// <summary>The owner of an off-mesh link that carries a navigating character across it; it calls <c>onFinish</c> when the character may walk on.</summary>
public interface INavigationLinkTraverser
{
    Task Traverse(Character character, Action onFinish);
}
