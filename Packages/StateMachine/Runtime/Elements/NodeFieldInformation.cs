/*
 * Holds the reflected field behind a port together with the port's settings. The constructor takes
 * fieldName from the reflection data, so it matches info, while name is passed in separately.
 */
using System.Reflection;

namespace Orvanta.StateMachine.Runtime;

/// <summary>What a node knows about one of its port fields.</summary>
public sealed class NodeFieldInformation
{
    public string name;
    public string fieldName;
    public FieldInfo info;
    public bool input;
    public bool isMultiple;
    public string tooltip;
    /// <summary>
    /// Not set by the constructor, so it stays null until other code assigns it.
    /// </summary>
    public CustomPortBehaviorDelegate? behavior;
    public bool vertical;

    public NodeFieldInformation(FieldInfo info, string name, bool input, bool isMultiple, string tooltip, bool vertical)
    {
        this.info = info;
        fieldName = info.Name;
        this.name = name;
        this.input = input;
        this.isMultiple = isMultiple;
        this.tooltip = tooltip;
        this.vertical = vertical;
    }
}
