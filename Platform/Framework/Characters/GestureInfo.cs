using Engine.Animation;

namespace Tessaline.Runtime.Characters;

/// <summary>What one gesture is doing: its clip, configuration, current speed, clip time and weight.</summary>
public readonly record struct GestureInfo(AnimationClip Clip, AnimationMask? Mask, ConfigGesture Config, float Speed,
    float ClipTime, float Weight, bool IsStopping);
