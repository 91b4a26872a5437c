namespace Engine.Serialization;

/// <summary>Stores the field's value, or each element of an array or list, together with its concrete type name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PolymorphicAttribute : Attribute;
