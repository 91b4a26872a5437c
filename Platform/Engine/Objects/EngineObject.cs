namespace Engine;

/// <summary>The base of everything the engine owns and can destroy: scene objects, components and assets.</summary>
public abstract class EngineObject
{
    // Objects made while no host is live (static assets, tool code) still need distinct ids.
    private static int _hostlessIds;

    private string _name = "";

    protected EngineObject()
    {
        InstanceId = EngineHost.Current?.NextInstanceId() ?? ++_hostlessIds;
    }

    /// <summary>Unique among the objects of one host, above 0, increasing in creation order.</summary>
    public int InstanceId { get; }

    public virtual string Name
    {
        get => _name;
        set => _name = value ?? "";
    }

    public HideFlags HideFlags { get; set; }

    /// <summary>True from the moment <see cref="Destroy"/> takes effect.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Destroys an object now (its hooks run at the end of the frame) or after a delay in game time.</summary>
    public static void Destroy(EngineObject? obj, float delaySeconds = 0)
    {
        if (obj is null || obj.IsDestroyed) return;
        if (delaySeconds > 0f && EngineHost.Current is { } host)
        {
            host.Lifecycle.DestroyLater(obj, delaySeconds);
            return;
        }
        obj.BeginDestroy();
    }

    /// <summary>Makes the object not present at once; subclasses add their teardown.</summary>
    internal virtual void BeginDestroy() => IsDestroyed = true;

    public override string ToString() => $"{Name} ({GetType().Name})";
}
