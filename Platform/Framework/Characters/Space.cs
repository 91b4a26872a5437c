namespace Tessaline.Runtime.Characters;

/// <summary>Whether a direction is given in world axes or in the character's own.</summary>
public enum Space
{
    World,
    Self,
}
