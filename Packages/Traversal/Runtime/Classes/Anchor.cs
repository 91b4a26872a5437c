namespace Tessaline.Runtime.Traversal;

/// <summary>The point of a character that a traversal motion moves.</summary>
public enum Anchor
{
    Crown = 0,
    Center = 1,
    Feet = 2,
}
