namespace Engine.Serialization;

/// <summary>Editor slider limits of a numeric field; kept as data, never enforced on load.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RangeAttribute(float min, float max) : Attribute
{
    public float Min { get; } = min;
    public float Max { get; } = max;
}
