namespace Tessaline.Runtime.Characters;

/// <summary>How a gesture plays: delay, duration in clip time, speed, root motion and fades.</summary>
public readonly record struct ConfigGesture(float Delay, float Duration, float Speed, bool RootMotion, float TransitionIn, float TransitionOut);
