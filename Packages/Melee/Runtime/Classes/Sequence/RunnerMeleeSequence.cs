using Engine;
using Tessaline.Runtime.Melee;

namespace Tessaline.Runtime.Common;

/// <summary>A pooled runner of melee sequences.</summary>
[ComponentMenu("")]
public sealed class RunnerMeleeSequence : TRunner<MeleeSequence>;
