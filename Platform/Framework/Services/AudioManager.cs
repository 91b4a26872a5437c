namespace Tessaline.Runtime.Common;

/// <summary>The game's audio channels.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    public SoundEffectChannel SoundEffect { get; } = new();
}
