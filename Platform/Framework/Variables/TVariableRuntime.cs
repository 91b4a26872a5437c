using System.Collections;

namespace Tessaline.Runtime.Variables;

/// <summary>Base of the run-time stores that hold the live copies of authored variables.</summary>
public abstract class TVariableRuntime<T> : IEnumerable<T>
{
    /// <summary>Makes the live copies from the authored list.</summary>
    public abstract void OnStartup();

    public abstract IEnumerator<T> GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
