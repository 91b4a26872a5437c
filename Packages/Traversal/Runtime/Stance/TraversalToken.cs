using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Traversal;

/// <summary>Cancels one traversal. Each traversal gets a new token; a token is never reset.</summary>
public sealed class TraversalToken : ICancellable
{
    public bool IsCancelled { get; internal set; }
}
