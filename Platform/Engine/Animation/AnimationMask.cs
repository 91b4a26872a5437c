namespace Engine.Animation;

/// <summary>The bones an animation layer affects.</summary>
public sealed class AnimationMask : Asset
{
    public string[] Bones = [];
}
