namespace Engine;

/// <summary>A designer-authored data object, loaded from Content/Assets or built in code.</summary>
public abstract class Asset : EngineObject
{
    private bool _enabled;

    /// <summary>The path under Content/Assets without extension, e.g. "Melee/Skills/HeavySlash"; empty for an unregistered code-built asset.</summary>
    public string AssetId { get; internal set; } = "";

    /// <summary>The content file it was loaded from ("Assets/&lt;id&gt;.json"), for messages; empty for a code-built asset without an id.</summary>
    public string SourceFile => AssetId.Length == 0 ? "" : ContentPaths.Relative("Assets", AssetId);

    /// <summary>The quoted name with its file ("'Sentry' (Assets/StateMachines/Sentry.json)"), so a message says which file to open.</summary>
    public string Described => SourceFile.Length == 0 ? $"'{Name}'" : $"'{Name}' ({SourceFile})";

    /// <summary>A code-built asset (tests, demo builders); it is enabled at once.</summary>
    public static T Create<T>() where T : Asset, new()
    {
        var asset = new T { Name = typeof(T).Name };
        asset.Enable();
        return asset;
    }

    /// <summary>Runs once after loading, before any scene component that uses the asset awakes.</summary>
    protected internal virtual void OnEnable() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Editor data hook; called by content tools and tests.</summary>
    protected internal virtual void OnValidate() { }

    internal void Enable()
    {
        if (_enabled) return;
        _enabled = true;
        try
        {
            OnEnable();
        }
        catch (Exception e)
        {
            Log.Exception(e, this);
        }
    }

    internal void Disable()
    {
        if (!_enabled) return;
        _enabled = false;
        try
        {
            OnDisable();
        }
        catch (Exception e)
        {
            Log.Exception(e, this);
        }
    }

    internal override void BeginDestroy()
    {
        if (IsDestroyed) return;
        base.BeginDestroy();
        Disable();
    }
}
