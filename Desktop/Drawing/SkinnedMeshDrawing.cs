using Engine;
using Engine.Rendering;
using static Raylib_cs.Raymath;
using NumericsMatrix = System.Numerics.Matrix4x4;

namespace Desktop.Drawing;

/// <summary>
/// Draws each skinned mesh as a box in its material colour, squashed down onto its base by blend shape 0:
/// weight 100 leaves 30% of the height, so a full "empty" weight looks flat.
/// </summary>
internal static class SkinnedMeshDrawing
{
    private const float FullSquash = 0.7f;

    private static readonly List<SkinnedMeshRenderer> Found = new();

    public static void Draw(LitShapes shapes)
    {
        Engine.Scenes.FindAll(false, Found);
        foreach (var renderer in Found)
        {
            if (!renderer.IsActiveAndEnabled) continue;
            var colour = ToDrawing.Colour(renderer.SharedMaterial?.Color ?? Color.white);
            shapes.Draw(shapes.Box, SquashedModel(renderer.Transform, HeightLeft(renderer)), colour);
        }
    }

    /// <summary>The share of the height shown: 1 − 0.7 × w/100. The renderer keeps w within 0..100 and stores NaN as 0.</summary>
    internal static float HeightLeft(SkinnedMeshRenderer renderer)
    {
        var weight = renderer.BlendShapeCount > 0 ? renderer.GetBlendShapeWeight(0) : 0f;
        return 1f - FullSquash * weight / 100f;
    }

    // The unit box scaled by the transform with its height cut, lowered so its base stays where it was.
    private static NumericsMatrix SquashedModel(Engine.Transform transform, float heightLeft)
    {
        var s = transform.LossyScale;
        var centre = transform.Position - transform.Up * (s.y * (1f - heightLeft) * 0.5f);
        var p = ToDrawing.Point(centre);
        return MatrixMultiply(
            MatrixMultiply(MatrixScale(s.x, s.y * heightLeft, s.z), QuaternionToMatrix(ToDrawing.Rotation(transform.Rotation))),
            MatrixTranslate(p.X, p.Y, p.Z));
    }
}
