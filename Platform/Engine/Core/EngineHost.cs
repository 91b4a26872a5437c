using System.Reflection;
using Engine.Input;

namespace Engine;

/// <summary>All engine-wide state of one run: clocks, log, scenes, objects, the frame loop, input and
/// per-host state of every layer. A test makes its own and disposes it.</summary>
public sealed class EngineHost : IDisposable
{
    private static EngineHost? _current;

    private readonly Dictionary<Type, object> _states = new();
    private readonly SynchronizationContext? _previousContext;
    private readonly EngineSynchronizationContext _context;
    private int _lastInstanceId;
    private bool _booted;
    private bool _stepping;
    private bool _tornDown;
    private bool _disposed;

    public EngineHost(EngineOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        Options = options;
        _current = this;
        LogSink = new LogSink();
        Clock = new Clock(options.FixedDeltaTime > 0f ? options.FixedDeltaTime : 0.02f);
        Application = new ApplicationState(options);
        GameRandom = new Random(options.Seed);
        GuidRandom = new Random(unchecked(options.Seed * 486187739 + 97));
        Assemblies = HostAssemblies.Resolve(options.Assemblies);
        SceneList = new SceneList();
        Lifecycle = new ObjectLifecycle(this);
        Loop = new FrameLoop(this);
        Preferences = new PreferenceStore(options.DataRoot);
        Input = new HostInput(options.HasTouchscreen, options.TouchSlotCount);
        _previousContext = SynchronizationContext.Current;
        _context = new EngineSynchronizationContext(Loop.Resume);
        SynchronizationContext.SetSynchronizationContext(_context);
    }

    /// <summary>The live host, if any.</summary>
    public static EngineHost? Current => _current;

    public EngineOptions Options { get; }

    /// <summary>The assemblies scanned for start-up hooks, type names and the catalog: engine, framework, then by name.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; }

    /// <summary>Where the program and tests feed input before each frame.</summary>
    public HostInput Input { get; }

    internal LogSink LogSink { get; }
    internal Clock Clock { get; }
    internal ApplicationState Application { get; }
    internal Random GameRandom { get; }
    internal Random GuidRandom { get; }
    internal SceneList SceneList { get; }
    internal ObjectLifecycle Lifecycle { get; }
    internal FrameLoop Loop { get; }
    internal PreferenceStore Preferences { get; }

    /// <summary>Runs the registration hooks, then the before-scene hooks, once.</summary>
    public void Boot()
    {
        if (_booted || _disposed) return;
        _booted = true;
        StartupHooks.Run(Assemblies, InitPhase.Registration);
        StartupHooks.Run(Assemblies, InitPhase.BeforeScene);
    }

    public Scene LoadScene(string path, LoadMode mode = LoadMode.Single) => Scenes.Load(path, mode);

    /// <summary>One frame. The delta is clamped to 0..MaximumDeltaTime; a call from inside a frame is refused.</summary>
    public void Step(float deltaTime)
    {
        if (_disposed || _tornDown) return;
        if (_stepping)
        {
            Log.Error("Step was called from inside a frame; the call was ignored");
            return;
        }
        if (!(deltaTime > 0f)) deltaTime = 0f;
        else if (deltaTime > Options.MaximumDeltaTime) deltaTime = Options.MaximumDeltaTime;
        _stepping = true;
        try
        {
            _context.LoopThread = Environment.CurrentManagedThreadId;
            SynchronizationContext.SetSynchronizationContext(_context);
            Loop.RunFrame(deltaTime);
        }
        finally
        {
            _stepping = false;
        }
    }

    public void Step(int frames, float deltaTime)
    {
        for (var i = 0; i < frames; i++) Step(deltaTime);
    }

    /// <summary>Marks the application quitting, tells the listeners, runs one last frame so running work sees
    /// the flag at its next step, then tears the scenes down. From inside a frame it only records the request.</summary>
    public void Quit()
    {
        if (_disposed || _tornDown || Application.IsQuitting) return;
        if (_stepping)
        {
            Application.QuitRequested = true;
            return;
        }
        Application.IsQuitting = true;
        if (Application.Quitting is { } quitting)
        {
            foreach (var listener in quitting.GetInvocationList())
            {
                try
                {
                    ((Action)listener)();
                }
                catch (Exception e)
                {
                    Log.Exception(e);
                }
            }
        }
        Step(Clock.UnscaledDeltaTime > 0f ? Clock.UnscaledDeltaTime : Clock.FixedDeltaTime);
        TearDown();
    }

    /// <summary>Per-host storage for state that would otherwise be class-wide.</summary>
    public T State<T>() where T : class, new()
    {
        if (!_states.TryGetValue(typeof(T), out var state))
        {
            state = new T();
            _states[typeof(T)] = state;
        }
        return (T)state;
    }

    /// <summary>Destroys every object (their hooks run), drops all per-host state and stops being current.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        var previous = _current;
        _current = this;
        try
        {
            if (!_tornDown) TearDown();
        }
        finally
        {
            _disposed = true;
            _states.Clear();
            _current = previous == this ? null : previous;
            if (SynchronizationContext.Current == _context) SynchronizationContext.SetSynchronizationContext(_previousContext);
        }
    }

    internal int NextInstanceId() => ++_lastInstanceId;

    internal static EngineHost Require() =>
        _current ?? throw new InvalidOperationException("No engine host is live; create an EngineHost first.");

    private void TearDown()
    {
        _tornDown = true;
        SceneList.UnloadAll(Lifecycle);
        Assets.DisableAll(this);
        Lifecycle.ForgetDelayed();
        Loop.Clear();
    }
}
