using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>A sound effect being played: its clip and configuration, who played it and when, in its time mode.</summary>
public readonly record struct PlayedSound(AudioClip Clip, AudioConfigSoundEffect Config, SceneObject? Self, float StartTime);
