namespace Tessaline.Runtime.Common;

/// <summary>Editor hint: show the type's fields without labels.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class HideLabelsInEditorAttribute : Attribute;
