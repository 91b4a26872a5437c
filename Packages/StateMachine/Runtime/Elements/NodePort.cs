/*
 * Keeps the edges attached to one port and ties the port to the field that backs it. The
 * constructor looks up that field on fieldOwner's type, and any custom transfer method on the
 * owner's type, once and keeps the results. Add and Remove keep two lists in step: the attached
 * edges, and those among them whose far port has a custom method.
 */
using System.Reflection;
using Orvanta.GraphCore;

namespace Orvanta.StateMachine.Runtime;

/// <summary>One port of a node: the edges joined to one port field.</summary>
public sealed class NodePort
{
    public readonly string fieldName;
    public readonly BaseNode owner;
    public readonly FieldInfo? fieldInfo;
    public readonly PortData portData;
    public readonly object fieldOwner;
    public readonly List<SerializableEdge> edges = new();
    public readonly List<SerializableEdge> edgeWithRemoteCustomIO = new();
    public readonly CustomPortIODelegate? customPortIOMethod;

    public NodePort(BaseNode owner, object fieldOwner, string fieldName, PortData portData)
    {
        this.owner = owner;
        this.fieldOwner = fieldOwner;
        this.fieldName = fieldName;
        this.portData = portData;
        fieldInfo = FindField(fieldOwner.GetType(), fieldName);
        customPortIOMethod = CustomPortIO.GetCustomPortMethod(owner.GetType(), fieldName);
    }

    public void Add(SerializableEdge edge)
    {
        if (edges.Contains(edge))
            return;
        edges.Add(edge);
        // The remote port is the end this node does not own: when the edge's input node is the
        // owner, it is the output port. Resolve the edge's nodes and ports before adding it, since
        // an edge with a null remote port is left out of the second list.
        var remote = ReferenceEquals(edge.inputNode, owner) ? edge.outputPort : edge.inputPort;
        if (remote?.customPortIOMethod is not null)
            edgeWithRemoteCustomIO.Add(edge);
    }

    public void Remove(SerializableEdge edge)
    {
        if (!edges.Contains(edge))
            return;
        edgeWithRemoteCustomIO.Remove(edge);
        edges.Remove(edge);
    }

    /// <summary>
    /// Returns the live list, so a caller that detaches edges while looping needs its own copy.
    /// </summary>
    public List<SerializableEdge> GetEdges() => edges;

    public void ResetToDefault()
    {
        if (fieldInfo is null)
            return;
        var type = fieldInfo.FieldType;
        // A list is emptied in place and keeps its instance, a value type goes back to its default
        // (an int becomes 0), and other references become null.
        if (typeof(System.Collections.IList).IsAssignableFrom(type))
            (fieldInfo.GetValue(fieldOwner) as System.Collections.IList)?.Clear();
        else if (type.IsValueType)
            fieldInfo.SetValue(fieldOwner, Activator.CreateInstance(type));
        else
            fieldInfo.SetValue(fieldOwner, null);
    }

    /// <summary>
    /// Reflection does not return a base class's private fields through a derived type, so each
    /// level is searched on its own. The walk starts at the most derived type, so a field that
    /// hides a base field wins.
    /// </summary>
    private static FieldInfo? FindField(Type type, string name)
    {
        for (var t = type; t is not null; t = t.BaseType)
        {
            var field = t.GetField(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            if (field is not null)
                return field;
        }
        return null;
    }
}
