namespace Tessaline.Runtime.Traversal;

/// <summary>The traversal state of strips climbed up and down: routes up a wall.</summary>
public class StateTraverseVertical : StateTraverseBase
{
}
