namespace Engine;

/// <summary>Components of this type get lifecycle hooks even while the application is not playing.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class RunsInEditorAttribute : Attribute;
