using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Cameras;

/// <summary>
/// Where a camera shot puts the camera: each update its systems run in the order they were added, and the
/// type's <see cref="Position"/> and <see cref="Rotation"/> are what the shot camera takes.
/// </summary>
[Serializable]
public abstract class TShotType
{
    // Insertion order is call order; systems are never removed, so the dictionary keeps it.
    protected readonly Dictionary<int, IShotSystem> m_ShotSystems = new();

    [NonSerialized] private CameraShot? m_Shot;
    [NonSerialized] private ShotCamera? m_Camera;
    [NonSerialized] private Args? m_Args;

    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.identity;

    /// <summary>Whether a shot camera shows this shot now.</summary>
    public bool IsActive => m_Shot is not null && m_Shot.IsActive;

    public Args Args => m_Args ??= new Args(m_Shot?.SceneObject);

    public Transform Transform => m_Shot!.Transform;

    /// <summary>The shot camera that shows this shot, or showed it last; none before any has.</summary>
    public ShotCamera? Camera => m_Camera.IsPresent() ? m_Camera : null;

    /// <summary>The frame time of the camera that shows the shot or showed it last, in its time mode; else game time.</summary>
    public float DeltaTime => Camera?.Time.DeltaTime ?? Time.DeltaTime;

    public T? GetSystem<T>(int id) where T : class, IShotSystem => m_ShotSystems.TryGetValue(id, out var system) ? system as T : null;

    public virtual void OnAwake()
    {
        AddSystems();
        foreach (var system in m_ShotSystems.Values) system.OnAwake(this);
    }

    public virtual void OnStart()
    {
        foreach (var system in m_ShotSystems.Values) system.OnStart(this);
    }

    public virtual void OnDestroy()
    {
        foreach (var system in m_ShotSystems.Values) system.OnDestroy(this);
    }

    public virtual void OnEnable(ShotCamera camera)
    {
        foreach (var system in m_ShotSystems.Values) system.OnEnable(this, camera);
    }

    public virtual void OnDisable(ShotCamera camera)
    {
        foreach (var system in m_ShotSystems.Values) system.OnDisable(this, camera);
    }

    public virtual void OnUpdate()
    {
        foreach (var system in m_ShotSystems.Values) system.OnUpdate(this);
    }

    public virtual void OnDebugDraw(Transform transform)
    {
        foreach (var system in m_ShotSystems.Values) system.OnDebugDraw(this, transform);
    }

    /// <summary>Registers the type's systems, once, before any hook reaches them.</summary>
    protected abstract void AddSystems();

    internal void Bind(CameraShot shot) => m_Shot = shot;

    internal void ShownBy(ShotCamera camera) => m_Camera = camera;

    internal void Update(ShotCamera camera)
    {
        m_Camera = camera;
        OnUpdate();
    }
}
