using Engine;
using Tessaline.Runtime.Characters;

namespace Tessaline.Runtime.Traversal;

/// <summary>Places a link's crossing for one character; every point and rotation is in the link's local space.</summary>
public interface ITraverseLinkType
{
    Vector3 LocalPointA { get; }

    Vector3 LocalPointB { get; }

    Vector3 GetLocalPositionA(Character character, TraverseLink traverseLink);

    Vector3 GetLocalPositionB(Character character, TraverseLink traverseLink);

    Quaternion GetLocalRotationA(Character character, TraverseLink traverseLink);

    Quaternion GetLocalRotationB(Character character, TraverseLink traverseLink);

    TraverseLinkData ToTraverseLinkData(Character character, TraverseLink traverseLink);

    void OnDrawGizmos(Transform transform);
}
