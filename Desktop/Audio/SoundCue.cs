namespace Desktop.Audio;

/// <summary>One sound to start: its WAV file, volume and pitch, its pan (0.5 centred, 1 full left, 0 full right)
/// and whether it follows the game's time scale (held through a pause).</summary>
public readonly record struct SoundCue(string File, float Volume, float Pitch, float Pan, bool Scaled);
