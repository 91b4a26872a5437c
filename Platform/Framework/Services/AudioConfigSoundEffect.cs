using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>How one sound effect plays: loudness, pitch, fade-in, 3D blend, the object it follows and its clock.</summary>
public readonly record struct AudioConfigSoundEffect(
    float Volume, float Pitch, float TransitionIn, float SpatialBlend, SceneObject? Target, TimeMode Time);
