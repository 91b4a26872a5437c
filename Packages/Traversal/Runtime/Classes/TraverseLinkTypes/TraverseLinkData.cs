using Engine;

namespace Tessaline.Runtime.Traversal;

/// <summary>Where a crossing starts and ends and which way the character faces at each, in link space.</summary>
public readonly record struct TraverseLinkData(Vector3 positionA, Vector3 positionB, Quaternion rotationA, Quaternion rotationB);
