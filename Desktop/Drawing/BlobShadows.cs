using Engine;
using Engine.Physics;
using Engine.Rendering;
using Raylib_cs;

namespace Desktop.Drawing;

/// <summary>
/// Cheap shadows: a dark disc on the ground under each mesh renderer near the camera, drawn only while an
/// enabled light casts shadows and the pipeline's shadow distance is above 0, so switching shadows off shows.
/// </summary>
internal static class BlobShadows
{
    private const float Lift = 0.02f;
    private const float MaxDrop = 50f;
    private static readonly Raylib_cs.Color Shade = new(0, 0, 0, 90);

    public static void Draw(List<MeshRenderer> renderers, List<Light> lights)
    {
        if (GraphicsSettings.Pipeline is not IShadowDistance { ShadowDistance: > 0f and var distance } || !AnyCasts(lights)) return;
        var eye = Camera.Main?.Transform.Position ?? Engine.Vector3.zero;
        foreach (var renderer in renderers)
        {
            if (!renderer.IsActiveAndEnabled) continue;
            var position = renderer.Transform.Position;
            if (Engine.Vector3.Distance(eye, position) > distance) continue;
            // A ray from inside the object's own collider does not hit it, so a floor casts nothing on itself.
            if (!Physics.Raycast(position, Engine.Vector3.down, out var hit, MaxDrop) || hit.Distance < 0.05f) continue;
            var scale = renderer.Transform.LossyScale;
            float radius = 0.55f * MathF.Max(MathF.Abs(scale.x), MathF.Abs(scale.z));
            var ground = ToDrawing.Point(hit.Point + Engine.Vector3.up * Lift);
            Raylib.DrawCylinder(ground, radius, radius, 0.001f, 20, Shade);
        }
    }

    private static bool AnyCasts(List<Light> lights)
    {
        foreach (var light in lights)
            if (light.IsActiveAndEnabled && light.Shadows != LightShadows.None) return true;
        return false;
    }
}
