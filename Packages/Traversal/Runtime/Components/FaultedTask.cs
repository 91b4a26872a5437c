using System.Runtime.CompilerServices;

namespace Tessaline.Runtime.Traversal;

/// <summary>A task ended by a fault as an async method's would be: a cancellation makes it cancelled, anything else faulted.</summary>
internal static class FaultedTask
{
    public static Task Of(Exception fault)
    {
        AsyncTaskMethodBuilder completion = AsyncTaskMethodBuilder.Create();
        completion.SetException(fault);
        return completion.Task;
    }
}
