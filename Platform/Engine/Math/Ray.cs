/*
 * Keeps the stored direction at unit length, or zero when the input is too short, by normalising
 * in both constructor and setter, so GetPoint's argument is a true distance.
 */
namespace Engine;

/// <summary>A half-line from <see cref="Origin"/>; the direction is kept normalised.</summary>
public struct Ray
{
    public Vector3 Origin;
    private Vector3 _direction;

    public Ray(Vector3 origin, Vector3 direction)
    {
        Origin = origin;
        _direction = direction.Normalized;
    }

    public Vector3 Direction
    {
        readonly get => _direction;
        set => _direction = value.Normalized;
    }

    public readonly Vector3 GetPoint(float distance) => Origin + _direction * distance;

    public override readonly string ToString() => $"Origin: {Origin}, Dir: {_direction}";
}
