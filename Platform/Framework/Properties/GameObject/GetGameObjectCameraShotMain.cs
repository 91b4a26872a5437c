/*
 * Looks up the object of the shot that the main shot camera currently holds, whatever argument Get
 * is given.
 */
using Engine;
using Tessaline.Runtime.Cameras;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("Main Shot")]
[Category("Cameras/Main Shot")]
[Description("The object of the shot the main shot camera shows")]
[Image(typeof(IconCamera), 10)]
[Serializable]
public sealed class GetGameObjectCameraShotMain : PropertyTypeGetGameObject
{
    public override SceneObject? Get(Args args) => MainShot;

    public override SceneObject? Get(SceneObject? target) => MainShot;

    public override string String => "Main Shot";

    public static PropertyGetGameObject Create() => new(new GetGameObjectCameraShotMain());

    /// <summary>
    /// Null when there is no main shot camera or it holds no shot, so callers must expect an empty
    /// result.
    /// </summary>
    private static SceneObject? MainShot => ShotCamera.Main?.Shot is { } shot ? shot.SceneObject : null;
}
