/*
 * Pairs a node with the names of the fields whose ports await a rebuild, and gives the pair value
 * equality so that equal requests can be recognised.
 */
namespace Orvanta.StateMachine.Runtime;

/// <summary>A pending port rebuild: some fields of one node.</summary>
public readonly struct PortUpdate : IEquatable<PortUpdate>
{
    public readonly List<string> fieldNames;
    public readonly BaseNode node;

    public PortUpdate(List<string> fieldNames, BaseNode node)
    {
        this.fieldNames = fieldNames;
        this.node = node;
    }

    /// <summary>
    /// The node is compared by identity and the names by content and order, so "a, b" and "b, a"
    /// are different updates.
    /// </summary>
    public bool Equals(PortUpdate other) =>
        ReferenceEquals(node, other.node) && fieldNames.SequenceEqual(other.fieldNames);

    public override bool Equals(object? obj) => obj is PortUpdate other && Equals(other);

    /// <summary>
    /// Names are added one by one because a List hashes by reference, which would give equal
    /// updates different hashes.
    /// </summary>
    public override int GetHashCode()
    {
        var hash = new HashCode();
        hash.Add(node);
        foreach (var name in fieldNames)
            hash.Add(name);
        return hash.ToHashCode();
    }
}
