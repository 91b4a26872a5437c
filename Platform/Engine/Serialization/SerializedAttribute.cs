namespace Engine.Serialization;

/// <summary>Stores a non-public field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializedAttribute : Attribute;
