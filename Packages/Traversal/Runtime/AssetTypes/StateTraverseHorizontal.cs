namespace Tessaline.Runtime.Traversal;

/// <summary>The traversal state of strips moved along sideways: ledges to shimmy along.</summary>
public class StateTraverseHorizontal : StateTraverseBase
{
}
