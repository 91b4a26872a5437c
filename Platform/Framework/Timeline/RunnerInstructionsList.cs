using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

/// <summary>A pooled runner of instruction lists.</summary>
[ComponentMenu("")]
public sealed class RunnerInstructionsList : TRunner<InstructionList>;
