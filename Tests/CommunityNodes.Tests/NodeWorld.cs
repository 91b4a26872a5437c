using Engine;
using Engine.Rendering;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace CommunityNodes.Tests;

/// <summary>A booted host stepped at 60 frames a second, with helpers to build triggers and read the log.</summary>
internal sealed class NodeWorld : IDisposable
{
    public const float Frame = 1f / 60f;

    public NodeWorld(string? operatingSystem = null, int width = 1280, int height = 720)
    {
        var options = new EngineOptions { ScreenWidth = width, ScreenHeight = height };
        if (operatingSystem is not null) options = options with { Device = new DeviceInfo(operatingSystem, 4096, 1024) };
        Host = new EngineHost(options);
        Host.Boot();
    }

    public EngineHost Host { get; }

    public void Step(int frames = 1) => Host.Step(frames, Frame);

    /// <summary>A main camera at the given place, looking along +z unless turned.</summary>
    public static Camera MainCamera(Vector3 position, float fieldOfView = 60f)
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>()!;
        camera.IsMain = true;
        camera.FieldOfView = fieldOfView;
        camera.Transform.Position = position;
        return camera;
    }

    /// <summary>A trigger on the object running the event, its hooks run as a freshly loaded one's would be.</summary>
    public static (Trigger Trigger, List<(SceneObject? Self, SceneObject? Target)> Runs) Install(SceneObject obj, Event triggerEvent, params Instruction[] instructions)
    {
        var trigger = obj.AddComponent<Trigger>()!;
        trigger.ChangeEvent(triggerEvent);
        trigger.Instructions = new InstructionList(instructions);
        var runs = new List<(SceneObject?, SceneObject?)>();
        trigger.EventBeforeExecute += args => runs.Add((args.Self, args.Target));
        trigger.Startup();
        trigger.Enabled = false;
        trigger.Enabled = true;
        return (trigger, runs);
    }

    public static string[] Warnings() => Log.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message).ToArray();

    public static string[] Errors() => Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToArray();

    public void Dispose() => Host.Dispose();
}

/// <summary>A scene-object getter kind whose answer a test changes between reads.</summary>
internal sealed class SwitchGetGameObject : PropertyTypeGetGameObject
{
    public SceneObject? Current;

    public override SceneObject? Get(Args args) => Current;

    public PropertyGetGameObject Field => new(this);
}
