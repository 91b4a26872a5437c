/*
 * Describes one port and compares by content, so two separately built descriptions with the same
 * values are equal. Equals, GetHashCode and CopyFrom each list the same seven fields, so a new
 * field has to be added to all three.
 */
namespace Orvanta.StateMachine.Runtime;

/// <summary>Description of one port.</summary>
public sealed class PortData : IEquatable<PortData>
{
    /// <summary>Empty for a field's single port; distinct per port when one field has several.</summary>
    public string identifier = "";
    public string displayName = "";
    public Type? displayType;
    public bool acceptMultipleEdges;
    public int sizeInPixel;
    public string tooltip = "";
    public bool vertical;

    public bool Equals(PortData? other) =>
        other is not null
        && identifier == other.identifier
        && displayName == other.displayName
        && displayType == other.displayType
        && acceptMultipleEdges == other.acceptMultipleEdges
        && sizeInPixel == other.sizeInPixel
        && tooltip == other.tooltip
        && vertical == other.vertical;

    public override bool Equals(object? obj) => obj is PortData other && Equals(other);

    /// <summary>
    /// The hash covers mutable fields, so an instance must not change while it serves as a
    /// dictionary or set key.
    /// </summary>
    public override int GetHashCode() =>
        HashCode.Combine(identifier, displayName, displayType, acceptMultipleEdges, sizeInPixel, tooltip, vertical);

    /// <summary>
    /// Overwrites this instance in place, so holders of the reference, such as a NodePort with its
    /// readonly portData, see the new values.
    /// </summary>
    public void CopyFrom(PortData other)
    {
        identifier = other.identifier;
        displayName = other.displayName;
        displayType = other.displayType;
        acceptMultipleEdges = other.acceptMultipleEdges;
        sizeInPixel = other.sizeInPixel;
        tooltip = other.tooltip;
        vertical = other.vertical;
    }
}
