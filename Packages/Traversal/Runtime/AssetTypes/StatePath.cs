using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Traversal;

/// <summary>Where one state-mode crossing runs and how far it has got: the blend onto the start, then the way on.</summary>
internal struct StatePath
{
    public Vector3 StartAnchor;
    public Quaternion StartRotation;
    public Vector3 A;
    public Vector3 B;
    public Quaternion RotationA;
    public Quaternion RotationB;
    public float MoveSpeed;
    public TimeMode Time;

    /// <summary>When the current part began: the blend, or the way on once <see cref="OnWay"/>.</summary>
    public float Start;

    public bool OnWay;

    /// <summary>The way on's length in seconds.</summary>
    public float Duration;
}
