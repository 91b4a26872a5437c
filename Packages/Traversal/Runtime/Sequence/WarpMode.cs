namespace Tessaline.Runtime.Traversal;

/// <summary>How a warp clip bends the motion: straight toward the end, or onto the start first and then to the end.</summary>
public enum WarpMode
{
    TowardsTarget = 0,
    FromPointToPoint = 1,
}
