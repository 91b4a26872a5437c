namespace Engine;

/// <summary>An object may carry at most one component of this type; adding a second is refused with a warning.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class OnePerObjectAttribute : Attribute;
