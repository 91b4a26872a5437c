namespace Engine;

/// <summary>A host's application flags and its quit notification.</summary>
internal sealed class ApplicationState(EngineOptions options)
{
    public readonly bool IsPlaying = options.IsPlaying;
    public readonly bool IsEditor = options.IsEditor;
    public bool IsQuitting;
    public bool IsReloadingCode;
    public bool QuitRequested;
    public int TargetFrameRate = -1;
    public Action? Quitting;
}
