namespace Orvanta.StateMachine.Runtime;

/// <summary>Marks a node field as an input port.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InputAttribute : Attribute
{
    public readonly string name;
    public readonly bool allowMultiple;

    public InputAttribute(string name = "", bool allowMultiple = false)
    {
        this.name = name;
        this.allowMultiple = allowMultiple;
    }
}

/// <summary>Marks a node field as an output port.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OutputAttribute : Attribute
{
    public readonly string name;
    public readonly bool allowMultiple;

    public OutputAttribute(string name = "", bool allowMultiple = true)
    {
        this.name = name;
        this.allowMultiple = allowMultiple;
    }
}

/// <summary>The port sits on the node's top or bottom edge.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class VerticalAttribute : Attribute;

/// <summary>The field is shown in the node inspector.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ShowInInspector : Attribute
{
    public readonly bool showInNode;

    public ShowInInspector(bool showInNode = false) => this.showInNode = showInNode;
}
