namespace Tessaline.Runtime.Variables;

/// <summary>Local variables whose live values are a store made from the authored list.</summary>
public abstract class TLocalRuntimeVariables<TRuntime> : TLocalVariables where TRuntime : class
{
    [NonSerialized] private TRuntime? m_Runtime;

    // Made on first use so that other components may read the variables before this one awakes.
    protected TRuntime Runtime => m_Runtime ??= CreateRuntime();

    /// <summary>A started store of the authored list.</summary>
    protected abstract TRuntime CreateRuntime();

    /// <summary>The live values restart from the authored list at their next use.</summary>
    protected void RestartRuntime() => m_Runtime = null;

    protected override void OnAwake()
    {
        _ = Runtime;
        base.OnAwake();
    }
}
