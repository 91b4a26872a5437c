using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Cameras;

/// <summary>An instruction that acts on the zoom of a camera shot, the main camera's current shot unless chosen otherwise.</summary>
[Serializable]
public abstract class TInstructionShotZoom : Instruction
{
    [Serialized] protected PropertyGetGameObject m_Shot = GetGameObjectCameraShotMain.Create();

    /// <summary>The zoom system of the camera shot on <see cref="m_Shot"/>'s object, or none.</summary>
    protected ShotSystemZoom? GetZoomSystem(Args args) =>
        m_Shot.Get(args).Get<CameraShot>() is { } shot
            ? shot.ShotType.GetSystem<ShotSystemZoom>(ShotSystemZoom.ID)
            : null;
}
