using Engine;

/// <summary>Added to each bud of a plant at run time: which bud it is and whether it follows its joint or flies.</summary>
public class budSeedFollow : Component
{
    public int index = -1;
    public bool follow;
    public bool flyUp;
    public SceneObject? parent;
}
