using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Traversal;

/// <summary>How a thrown rope flies, how tight it pulls and how it wobbles as it is reeled in.</summary>
[Serializable]
public readonly record struct RopeConfig
{
    public static readonly RopeConfig Default = new();

    [Serialized] private readonly float throwHeight = 1f;
    [Serialized] private readonly Easing.Type throwHeightEasing = Easing.Type.QuadIn;
    [Serialized] private readonly float looseTensionFactor = 1f;
    [Serialized] private readonly float tightTensionFactor = 0f;
    [Serialized] private readonly float reelChaosX = 2f;
    [Serialized] private readonly float reelChaosY = 5f;
    [Serialized] private readonly float reelChaosMagnitude = 1f;

    /// <summary>The default tuning, so a stored config naming only some fields keeps the rest.</summary>
    public RopeConfig()
    {
    }

    public RopeConfig(float throwHeight, Easing.Type throwHeightEasing, float looseTensionFactor, float tightTensionFactor,
        float reelChaosX, float reelChaosY, float reelChaosMagnitude)
    {
        this.throwHeight = throwHeight;
        this.throwHeightEasing = throwHeightEasing;
        this.looseTensionFactor = looseTensionFactor;
        this.tightTensionFactor = tightTensionFactor;
        this.reelChaosX = reelChaosX;
        this.reelChaosY = reelChaosY;
        this.reelChaosMagnitude = reelChaosMagnitude;
    }

    /// <summary>World units the free end rises above the straight line at the arc's peak.</summary>
    public float ThrowHeight => throwHeight;

    public Easing.Type ThrowHeightEasing => throwHeightEasing;

    public float LooseTensionFactor => looseTensionFactor;

    public float TightTensionFactor => tightTensionFactor;

    /// <summary>Radians per second of the first sideways wobble.</summary>
    public float ReelChaosX => reelChaosX;

    /// <summary>Radians per second of the second sideways wobble.</summary>
    public float ReelChaosY => reelChaosY;

    public float ReelChaosMagnitude => reelChaosMagnitude;
}
