using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Set once by the skill that owns the run; a new run gets a new token.</summary>
public sealed class CancelMeleeSequence : ICancellable
{
    public bool IsCancelled { get; set; }
}
