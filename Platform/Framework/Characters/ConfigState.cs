namespace Tessaline.Runtime.Characters;

/// <summary>How a state starts on an animation layer: delay, speed, weight and fades, in the character's time.</summary>
public readonly record struct ConfigState(float Delay, float Speed, float Weight, float TransitionIn, float TransitionOut);
