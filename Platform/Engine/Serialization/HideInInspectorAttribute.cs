namespace Engine.Serialization;

/// <summary>A stored field the editor does not show.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HideInInspectorAttribute : Attribute;
