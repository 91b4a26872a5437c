namespace Tessaline.Runtime.Characters;

/// <summary>What a character reaches for when it interacts: what is near it, or what the camera centres on.</summary>
public enum InteractionMode
{
    NearCharacter = 0,
    CameraCenter = 1,
}
