/*
 * Declares attributes that only store their constructor arguments in readonly fields; a reader
 * gets the values through reflection and acts on them. The usage limits split them by target:
 * classes for menu items, field drawers and stack views, fields for visibility, drawer and setting
 * marks, and methods for graph compatibility.
 */
namespace Orvanta.StateMachine.Runtime;

// Markers only the graph editor reads; the running game keeps them as metadata.

[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class NodeMenuItemAttribute : Attribute
{
    public readonly string menuTitle;
    public readonly Type? onlyCompatibleWithGraph;

    /// <summary>
    /// AllowMultiple lets one class carry several entries, each with its own title and graph type;
    /// a null graph type names no particular graph.
    /// </summary>
    public NodeMenuItemAttribute(string menuTitle = "", Type? onlyCompatibleWithGraph = null)
    {
        this.menuTitle = menuTitle;
        this.onlyCompatibleWithGraph = onlyCompatibleWithGraph;
    }
}

[AttributeUsage(AttributeTargets.Class)]
public sealed class FieldDrawerAttribute : Attribute
{
    public readonly Type fieldType;

    public FieldDrawerAttribute(Type fieldType) => this.fieldType = fieldType;
}

[AttributeUsage(AttributeTargets.Class)]
public sealed class CustomStackNodeView : Attribute
{
    public readonly Type stackNodeType;

    public CustomStackNodeView(Type stackNodeType) => this.stackNodeType = stackNodeType;
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class VisibleIf : Attribute
{
    public readonly string fieldName;
    public readonly object? value;

    /// <summary>
    /// As an attribute argument, value must be a compile-time constant, a typeof or an array of
    /// these; null is accepted too.
    /// </summary>
    public VisibleIf(string fieldName, object? value)
    {
        this.fieldName = fieldName;
        this.value = value;
    }
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class ShowAsDrawer : Attribute;

[AttributeUsage(AttributeTargets.Field)]
public sealed class SettingAttribute : Attribute
{
    public readonly string name;

    public SettingAttribute(string name = "") => this.name = name;
}

[AttributeUsage(AttributeTargets.Method)]
public sealed class IsCompatibleWithGraph : Attribute;
