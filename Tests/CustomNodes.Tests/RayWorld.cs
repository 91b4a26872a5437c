/*
 * Sets up the small engine world that the ray and material tests share. A test creates it first,
 * places its objects, calls Step, and disposes it at the end to release the host.
 */
using Engine;
using Engine.Physics;
using Engine.Rendering;

namespace CustomNodes.Tests;

/// <summary>A host with a main camera at the origin looking along +z, on a screen of the given size.</summary>
internal sealed class RayWorld : IDisposable
{
    /// <summary>
    /// With camera false the host is booted all the same, but there is no main camera and Camera
    /// stays null.
    /// </summary>
    public RayWorld(int width = 1280, int height = 720, bool camera = true)
    {
        Host = new EngineHost(new EngineOptions { ScreenWidth = width, ScreenHeight = height });
        Host.Boot();
        if (!camera) return;
        var view = new SceneObject("Camera").AddComponent<Camera>()!;
        view.IsMain = true;
        Camera = view;
    }

    public EngineHost Host { get; }

    public Camera? Camera { get; }

    public static BoxCollider Box(string name, Vector3 position, Vector3 size, int layer = 0)
    {
        var box = new SceneObject(name).AddComponent<BoxCollider>()!;
        box.SceneObject.Layer = layer;
        box.Transform.Position = position;
        box.Size = size;
        return box;
    }

    /// <summary>
    /// Each frame lasts a sixtieth of a second.
    /// </summary>
    public void Step(int frames = 1) => Host.Step(frames, 1f / 60f);

    public void Dispose() => Host.Dispose();
}
