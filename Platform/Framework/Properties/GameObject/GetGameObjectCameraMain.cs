/*
 * Looks up the object of the engine's main camera anew at each read, so neither Get overload
 * depends on its argument.
 */
using Engine;
using Engine.Rendering;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("Main Camera")]
[Category("Cameras/Main Camera")]
[Description("The object of the main camera")]
[Image(typeof(IconCamera), 10)]
[Serializable]
public sealed class GetGameObjectCameraMain : PropertyTypeGetGameObject
{
    public override SceneObject? Get(Args args) => MainCamera;

    public override SceneObject? Get(SceneObject? target) => MainCamera;

    public override string String => "Main Camera";

    public static PropertyGetGameObject Create() => new(new GetGameObjectCameraMain());

    private static SceneObject? MainCamera
    {
        get
        {
            // Held in a local so that the presence test and the access below it work on the same
            // camera.
            Camera? camera = Camera.Main;
            return camera.IsPresent() ? camera!.SceneObject : null;
        }
    }
}
