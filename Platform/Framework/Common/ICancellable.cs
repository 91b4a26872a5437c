namespace Tessaline.Runtime.Common;

/// <summary>Cancellation polled cooperatively by long-running work.</summary>
public interface ICancellable
{
    bool IsCancelled { get; }
}
