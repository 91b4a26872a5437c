using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Traversal;

/// <summary>A pooled runner of traversal sequences.</summary>
[ComponentMenu("")]
public sealed class RunnerTraverseSequence : TRunner<TraverseSequence>;
