namespace Engine;

/// <summary>Marks a static parameterless method that the host runs once at boot, in the given phase.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RuntimeInitAttribute(InitPhase phase) : Attribute
{
    public InitPhase Phase { get; } = phase;
}
