using Engine.Serialization;

namespace Engine.Rendering;

/// <summary>
/// A perspective camera looking along its forward axis. The projection uses the vertical field of view and
/// the aspect of its viewport in pixels; the drawing program uses the same maths, so queries match the picture.
/// </summary>
[RunsInEditor]
public sealed class Camera : Component
{
    internal sealed class State
    {
        public readonly List<Camera> Enabled = new();
    }

    [Serialized] private bool _isMain;

    public bool IsMain
    {
        get => _isMain;
        set => _isMain = value;
    }

    public float FieldOfView = 60f;
    public float NearClipPlane = 0.3f;
    public float FarClipPlane = 1000f;

    /// <summary>The part of the screen drawn to, in 0..1 from the bottom-left.</summary>
    public Rect Viewport = new(0f, 0f, 1f, 1f);

    /// <summary>The first enabled camera marked main, in creation order.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in RenderHost.State<State>().Enabled)
                if (camera.IsMain) return camera;
            return null;
        }
    }

    public int PixelWidth => (int)MathF.Round(PixelWidthF);
    public int PixelHeight => (int)MathF.Round(PixelHeightF);

    private float PixelWidthF => Viewport.width * Screen.Width;
    private float PixelHeightF => Viewport.height * Screen.Height;
    private float Aspect => PixelWidthF / PixelHeightF;
    private float FocalScale => 1f / MathF.Tan(FieldOfView * 0.5f * Maths.Deg2Rad);

    /// <summary>Pixels from the screen's bottom-left; z is the depth along forward (positive in front).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        return new Vector3(
            Viewport.x * Screen.Width + v.x * PixelWidthF,
            Viewport.y * Screen.Height + v.y * PixelHeightF,
            v.z);
    }

    /// <summary>0..1 across this camera's viewport from its bottom-left; z is the depth along forward.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Transform.InverseTransformDirection(world - Transform.Position);
        float f = FocalScale;
        float ndcX = local.x / local.z * f / Aspect;
        float ndcY = local.y / local.z * f;
        return new Vector3((ndcX + 1f) * 0.5f, (ndcY + 1f) * 0.5f, local.z);
    }

    /// <summary>The ray from the near plane through a pixel (z of the point is ignored).</summary>
    public Ray ScreenPointToRay(Vector3 pixel) => ViewportPointToRay(new Vector3(
        (pixel.x - Viewport.x * Screen.Width) / PixelWidthF,
        (pixel.y - Viewport.y * Screen.Height) / PixelHeightF,
        0f));

    /// <summary>The ray from the near plane through a viewport point (z of the point is ignored).</summary>
    public Ray ViewportPointToRay(Vector3 viewport)
    {
        float f = FocalScale;
        var local = new Vector3((viewport.x * 2f - 1f) * Aspect / f, (viewport.y * 2f - 1f) / f, 1f);
        var origin = Transform.Position + Transform.TransformDirection(local * NearClipPlane);
        return new Ray(origin, Transform.TransformDirection(local));
    }

    protected internal override void OnEnable()
    {
        var enabled = RenderHost.State<State>().Enabled;
        int index = enabled.Count;
        while (index > 0 && enabled[index - 1].InstanceId > InstanceId) index--;
        enabled.Insert(index, this);
    }

    // The host may already be gone when it tears its scenes down.
    protected internal override void OnDisable() => EngineHost.Current?.State<State>().Enabled.Remove(this);
}
