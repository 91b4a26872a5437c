using Engine;
using Engine.Physics;
using Engine.Rendering;

/// <summary>The main camera's ray through the screen's centre pixel (integer halves), 1000 units long.</summary>
internal static class ScreenCenterRay
{
    public const float Length = 1000f;

    public static bool Cast(Camera camera, int layerMask, out RaycastHit hit)
    {
        Ray ray = camera.ScreenPointToRay(new Vector3(Screen.Width / 2, Screen.Height / 2, 0f));
        return Physics.Raycast(ray, out hit, Length, layerMask);
    }
}
