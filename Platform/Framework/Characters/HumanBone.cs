namespace Tessaline.Runtime.Characters;

/// <summary>A bone found as a descendant of the character named after it.</summary>
public enum HumanBone
{
    Head,
    Chest,
    Hips,
    LeftHand,
    RightHand,
    LeftFoot,
    RightFoot,
}
