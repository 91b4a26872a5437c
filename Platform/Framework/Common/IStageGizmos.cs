using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor drawing of a type that is staged on a scene object; implementations may draw nothing.</summary>
public interface IStageGizmos
{
    void StageGizmos(SceneObject stage);
}
