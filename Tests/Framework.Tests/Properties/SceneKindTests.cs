/*
 * Checks the property kinds that reach into the scene: one looks up the main camera's object, the
 * other copies a template object to a given pose and parent. Each test builds its scene objects
 * inside a VariablesHost and evaluates the getter directly.
 */
using Engine;
using Engine.Rendering;
using Framework.Tests.Variables;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Framework.Tests.Properties;

public class SceneKindTests
{
    [Fact]
    public void MainCameraYieldsTheMainCamerasObjectOrNone()
    {
        using var host = new VariablesHost();
        // The same getter is asked before and after a camera is marked main, so its answer must be
        // looked up on each call.
        PropertyGetGameObject getter = GetGameObjectCameraMain.Create();
        Assert.Null(getter.Get(new Args()));

        var cameraObject = new SceneObject("Camera", typeof(Camera));
        cameraObject.GetComponent<Camera>()!.IsMain = true;

        Assert.Same(cameraObject, getter.Get(new Args()));
        Assert.Equal("Main Camera", getter.ToString());
    }

    [Fact]
    public void InstantiateCopiesTheTemplateAtTheGivenPlace()
    {
        using var host = new VariablesHost();
        var template = new SceneObject("Crate");
        var parent = new SceneObject("Parent");
        var instantiate = new PropertyGetInstantiate(GetGameObjectInstance.Create(template));

        SceneObject? copy = instantiate.Get(new Args(), new Vector3(1, 2, 3), Quaternion.identity, parent.Transform);

        Assert.NotNull(copy);
        Assert.NotSame(template, copy);
        Assert.Same(parent.Transform, copy!.Transform.Parent);
        // A small tolerance is used because the world position is read back through the parent.
        Assert.True(Vector3.Distance(new Vector3(1, 2, 3), copy.Transform.Position) < 1e-4f);
        Assert.Equal("Crate", instantiate.ToString());
        // Without a template the result is null, not an exception.
        Assert.Null(new PropertyGetInstantiate().Get(new Args(), Vector3.zero, Quaternion.identity));
    }
}
