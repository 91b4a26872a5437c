namespace Engine;

/// <summary>Holds back awake and enable hooks while a hierarchy is being built, so every new component sees
/// the finished hierarchy when its hooks run.</summary>
internal static class CreationBatch
{
    public static CreationScope Begin()
    {
        var lifecycle = EngineHost.Require().Lifecycle;
        lifecycle.BatchDepth++;
        return new CreationScope(lifecycle);
    }
}

/// <summary>Closing the outermost scope runs the held-back hooks.</summary>
internal readonly struct CreationScope : IDisposable
{
    private readonly ObjectLifecycle? _lifecycle;

    public CreationScope(ObjectLifecycle lifecycle) => _lifecycle = lifecycle;

    public void Dispose() => _lifecycle?.EndBatch();
}
