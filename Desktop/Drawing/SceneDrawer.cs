/*
 * Turns the engine's scene into one 3D picture per Draw call, between BeginCamera, which sets
 * matrices and render state, and EndCamera, which ends them. Primitive shapes are drawn at once
 * with the lit shader of LitShapes, while engine meshes, lines and debug items queue in rlgl's
 * batch and take the state in force when it is flushed. The renderer and light lists are refilled
 * each frame and shared with the blob shadows, so the passes that fill them come first.
 */
using Engine;
using Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raymath;
using NumericsMatrix = System.Numerics.Matrix4x4;
using NumericsVector3 = System.Numerics.Vector3;

namespace Desktop.Drawing;

/// <summary>
/// Draws what the engine holds in 3D: primitives of mesh renderers lit by the first directional light, line
/// renderers, submitted meshes, blob shadows and (when on) debug items, seen through the engine's main camera.
/// </summary>
internal sealed class SceneDrawer : IDisposable
{
    /// <summary>
    /// The shader adds this whichever way a face points, so one turned from the light still shows
    /// 35% of its red.
    /// </summary>
    private static readonly NumericsVector3 Ambient = new(0.35f, 0.37f, 0.42f);

    private readonly LitShapes _shapes = new();
    private readonly List<MeshRenderer> _renderers = new();
    private const int CableSides = 6;

    private readonly List<LineRenderer> _lines = new();
    private readonly List<Light> _lights = new();

    /// <summary>Draws the scene into the current target of the given pixel size.</summary>
    public void Draw(int width, int height)
    {
        BeginCamera(width, height);
        SetLight();
        DrawRenderers();
        // Reads the lists that SetLight and DrawRenderers have just filled; run earlier, it would
        // see the previous frame's objects.
        BlobShadows.Draw(_renderers, _lights);
        SkinnedMeshDrawing.Draw(_shapes);
        DrawLines();
        DrawSubmitted();
        if (DebugDraw.Enabled) DrawDebugItems();
        EndCamera(width, height);
    }

    private static void BeginCamera(int width, int height)
    {
        var camera = Camera.Main;
        Engine.Vector3 position = camera?.Transform.Position ?? new Engine.Vector3(0f, 5f, -10f);
        Engine.Vector3 forward = camera?.Transform.Forward ?? (Engine.Vector3.zero - position).Normalized;
        Engine.Vector3 up = camera?.Transform.Up ?? Engine.Vector3.up;
        var viewport = camera?.Viewport ?? new Engine.Rect(0f, 0f, 1f, 1f);
        float pixelWidth = viewport.width * width, pixelHeight = viewport.height * height;

        // The batch uses the matrices and viewport in force when it is flushed, so anything
        // already queued must go out before they change.
        Rlgl.DrawRenderBatchActive();
        // A viewport of (0.5, 0, 0.5, 1) on 1280 by 720 gives 640 by 720 pixels starting at x 640.
        // OpenGL counts y from the bottom, and so does viewport.y here.
        Rlgl.Viewport((int)(viewport.x * width), (int)(viewport.y * height), (int)pixelWidth, (int)pixelHeight);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(MatrixPerspective(
            (camera?.FieldOfView ?? 60f) * Maths.Deg2Rad, pixelWidth / pixelHeight,
            camera?.NearClipPlane ?? 0.3f, camera?.FarClipPlane ?? 1000f));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        var eye = ToDrawing.Point(position);
        Rlgl.MultMatrixf(MatrixLookAt(eye, eye + ToDrawing.Point(forward), ToDrawing.Point(up)));
        Rlgl.EnableDepthTest();
        // Negative scales flip the winding; both faces are drawn and the depth test sorts them.
        Rlgl.DisableBackfaceCulling();
    }

    private static void EndCamera(int width, int height)
    {
        // Flushed while the camera's matrices still hold. The pop below matches the push in
        // BeginCamera, so the two methods must stay paired; the model view is not saved, only
        // reset to identity.
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableDepthTest();
    }

    private void SetLight()
    {
        Engine.Scenes.FindAll(false, _lights);
        foreach (var light in _lights)
        {
            // The first active directional light in the list wins; the rest are ignored.
            if (!light.IsActiveAndEnabled || light.Kind != LightKind.Directional) continue;
            var c = light.Color;
            _shapes.SetLight(ToDrawing.Point(light.Transform.Forward),
                new NumericsVector3(c.r, c.g, c.b) * light.Intensity, Ambient);
            return;
        }
        // The shader keeps its last values, so a default is set when no light qualifies. The
        // direction is already in drawing space; normalised, its y is about -0.94, so a level top
        // face shows 0.94 × 0.6 + 0.35, about 0.91 of its red.
        _shapes.SetLight(new NumericsVector3(-0.3f, -1f, -0.2f), new NumericsVector3(0.6f, 0.6f, 0.6f), Ambient);
    }

    private void DrawRenderers()
    {
        Engine.Scenes.FindAll(false, _renderers);
        foreach (var renderer in _renderers)
        {
            if (!renderer.IsActiveAndEnabled) continue;
            var colour = ToDrawing.Colour(renderer.SharedMaterial?.Color ?? Engine.Color.white);
            // A mesh of its own replaces the shape, and is drawn unlit with its first submesh
            // only.
            if (renderer.Mesh is { } mesh)
            {
                DrawMesh(mesh, 0, renderer.Transform.LocalToWorld, colour);
                continue;
            }
            var model = ModelMatrix(renderer.Transform);
            switch (renderer.Shape)
            {
                case PrimitiveShape.Box: _shapes.Draw(_shapes.Box, model, colour); break;
                case PrimitiveShape.Sphere: _shapes.Draw(_shapes.Sphere, model, colour); break;
                case PrimitiveShape.Plane: _shapes.Draw(_shapes.Plane, model, colour); break;
                case PrimitiveShape.Cylinder: _shapes.Draw(_shapes.Cylinder, Shifted(0f, -1f, model), colour); break;
                // The body spans y -0.5 to 0.5 and a sphere of radius 0.5 caps each end, 2 units
                // in all.
                case PrimitiveShape.Capsule:
                    _shapes.Draw(_shapes.CapsuleBody, Shifted(0f, -0.5f, model), colour);
                    _shapes.Draw(_shapes.Sphere, Shifted(0f, 0.5f, model), colour);
                    _shapes.Draw(_shapes.Sphere, Shifted(0f, -0.5f, model), colour);
                    break;
            }
        }
    }

    private void DrawLines()
    {
        Engine.Scenes.FindAll(false, _lines);
        foreach (var line in _lines)
        {
            if (!line.IsActiveAndEnabled) continue;
            var colour = ToDrawing.Colour(line.Color);
            // A segment is a thin cylinder of the line's width, so a rope or a cable reads as one at any distance.
            float radius = MathF.Max(line.Width, 0f) * 0.5f;
            for (int i = 1; i < line.PositionCount; i++)
            {
                var from = ToDrawing.Point(line.GetWorldPosition(i - 1));
                var to = ToDrawing.Point(line.GetWorldPosition(i));
                // A width of 0.1 gives a radius of 0.05; a zero or negative width falls back to a
                // plain line.
                if (radius > 0f) Raylib.DrawCylinderEx(from, to, radius, radius, CableSides, colour);
                else Raylib.DrawLine3D(from, to, colour);
            }
        }
    }

    // OpenGL's blend factors and equation, which the binding does not name.
    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    /// <summary>
    /// Submitted meshes (trails) may be translucent: drawn after the opaque shapes without writing depth, and
    /// blended so that their alpha covers the picture rather than thinning its own, which stays opaque.
    /// </summary>
    private static void DrawSubmitted()
    {
        // Indexed loops: enumerating through the read-only list interface would allocate every frame.
        var submitted = Graphics.Submitted;
        if (submitted.Count == 0) return;
        // Sends out the queued opaque geometry while depth writes and the earlier blending still
        // apply.
        Rlgl.DrawRenderBatchActive();
        // BeginBlendMode applies the factors stored here, so they are set first. At alpha 0.5 over
        // an opaque pixel the colours mix half and half, while alpha becomes 0.5 × 1 + 1 × 0.5 =
        // 1; weighting it by source alpha would give 0.75.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        // The depth test stays on, so solid shapes still hide trails, but trails blend over one
        // another in submission order.
        Rlgl.DisableDepthMask();
        for (int i = 0; i < submitted.Count; i++)
        {
            var submission = submitted[i];
            var parameters = submission.Parameters;
            var colour = parameters.Properties is { } block && block.HasColor(ShaderProperty.Color)
                ? block.GetColor(ShaderProperty.Color)
                : parameters.Material?.Color ?? Engine.Color.white;
            DrawMesh(submission.Mesh, submission.Submesh, submission.ObjectToWorld, ToDrawing.Colour(colour));
        }

        // Must come before the two restores below, or the queued meshes would be drawn writing
        // depth.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Raylib.EndBlendMode();
    }

    /// <summary>Draws engine mesh data unlit, vertex by vertex, in the batch.</summary>
    private static void DrawMesh(Engine.Rendering.Mesh mesh, int submesh, Engine.Matrix4x4 objectToWorld, Raylib_cs.Color colour)
    {
        var vertices = mesh.Vertices;
        var triangles = mesh.GetTriangles(submesh);
        // Flushes the batch if this many more vertices would not fit, before Begin starts the
        // mesh.
        Rlgl.CheckRenderBatchLimit(triangles.Count);
        Rlgl.Begin((int)DrawMode.Triangles);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        for (int i = 0; i < triangles.Count; i++)
        {
            // The world matrix comes first because ToDrawing flips world z. The flip mirrors the
            // winding, which does not matter with culling off.
            var p = ToDrawing.Point(objectToWorld.MultiplyPoint3x4(vertices[triangles[i]]));
            Rlgl.Vertex3f(p.X, p.Y, p.Z);
        }
        Rlgl.End();
    }

    private static void DrawDebugItems()
    {
        var items = DebugDraw.Items;
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var colour = ToDrawing.Colour(item.Color);
            var centre = ToDrawing.Point(item.A);
            switch (item.Kind)
            {
                case DebugItemKind.Line:
                    Raylib.DrawLine3D(centre, ToDrawing.Point(item.B), colour);
                    break;
                case DebugItemKind.Sphere:
                    if (item.Filled) Raylib.DrawSphere(centre, item.Size.x, colour);
                    else Raylib.DrawSphereWires(centre, item.Size.x, 8, 12, colour);
                    break;
                case DebugItemKind.Cube:
                    var size = new NumericsVector3(item.Size.x, item.Size.y, item.Size.z);
                    if (item.Filled) Raylib.DrawCubeV(centre, size, colour);
                    else Raylib.DrawCubeWiresV(centre, size, colour);
                    break;
                case DebugItemKind.Rectangle:
                    DrawRectangle(item, colour);
                    break;
            }
        }
    }

    private static void DrawRectangle(in DebugItem item, Raylib_cs.Color colour)
    {
        float hx = item.Size.x * 0.5f, hy = item.Size.y * 0.5f;
        // The corners run round the edge, so neighbours form the outline and two triangles share
        // the diagonal a to c. A size of (2, 1) puts the first corner at (-1, -0.5) before
        // rotation.
        var a = ToDrawing.Point(item.A + item.Rotation * new Engine.Vector3(-hx, -hy, 0f));
        var b = ToDrawing.Point(item.A + item.Rotation * new Engine.Vector3(hx, -hy, 0f));
        var c = ToDrawing.Point(item.A + item.Rotation * new Engine.Vector3(hx, hy, 0f));
        var d = ToDrawing.Point(item.A + item.Rotation * new Engine.Vector3(-hx, hy, 0f));
        if (item.Filled)
        {
            Raylib.DrawTriangle3D(a, b, c, colour);
            Raylib.DrawTriangle3D(a, c, d, colour);
            return;
        }
        Raylib.DrawLine3D(a, b, colour);
        Raylib.DrawLine3D(b, c, colour);
        Raylib.DrawLine3D(c, d, colour);
        Raylib.DrawLine3D(d, a, colour);
    }

    /// <summary>Scale, rotation, then translation, converted to drawing space, in raylib's matrix layout.</summary>
    private static NumericsMatrix ModelMatrix(Engine.Transform transform)
    {
        var s = transform.LossyScale;
        var p = ToDrawing.Point(transform.Position);
        // MatrixMultiply applies its left argument first, so a box of scale 2 at (1, 2, 3) grows
        // about its own centre and only then moves to (1, 2, -3).
        return MatrixMultiply(
            MatrixMultiply(MatrixScale(s.x, s.y, s.z), QuaternionToMatrix(ToDrawing.Rotation(transform.Rotation))),
            MatrixTranslate(p.X, p.Y, p.Z));
    }

    /// <summary>
    /// The shift comes before the model matrix, so it is in mesh units and scales and turns with
    /// the object: y -1 at a height scale of 3 moves it 3 units down its own axis.
    /// </summary>
    private static NumericsMatrix Shifted(float x, float y, NumericsMatrix model) => MatrixMultiply(MatrixTranslate(x, y, 0f), model);

    /// <summary>
    /// Frees GPU meshes and the material, so it must run while the window is still open.
    /// </summary>
    public void Dispose() => _shapes.Dispose();
}
