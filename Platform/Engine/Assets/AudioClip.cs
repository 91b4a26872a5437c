namespace Engine;

/// <summary>A sound, known by its length in seconds.</summary>
public sealed class AudioClip : Asset
{
    public float Length;
}
