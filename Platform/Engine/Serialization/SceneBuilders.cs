namespace Engine.Serialization;

/// <summary>A host's spare scene builder: loads one after another reuse it, so a warm load does not grow its
/// lists again. A load started while another builds (from a hook) makes a builder of its own.</summary>
internal sealed class SceneBuilders
{
    private SceneObjectBuilder? _spare;

    public SceneObjectBuilder Take(string source, Scene scene)
    {
        var builder = _spare ?? new SceneObjectBuilder(source, scene);
        _spare = null;
        builder.Begin(source, scene);
        return builder;
    }

    public void Give(SceneObjectBuilder builder)
    {
        builder.End();
        _spare = builder;
    }
}
