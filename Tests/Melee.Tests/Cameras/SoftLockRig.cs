using Engine;
using Tessaline.Runtime.Cameras;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Melee;

namespace Melee.Tests.Cameras;

/// <summary>A two-axis source that answers a set value.</summary>
internal sealed class HeldInput(Vector2 value) : TInputValueVector2
{
    public Vector2 Value = value;

    public override Vector2 Read() => Value;
}

/// <summary>The player, its target and a camera showing a soft-lock shot, with a second shot to switch to.</summary>
internal sealed class SoftLockRig : IDisposable
{
    public const float FRAME = 0.02f;

    private readonly MeleeHost m_Host = new();

    public SoftLockRig(Vector3 enemy)
    {
        Player = MeleeRig.MakeCharacter("Player");
        Player.IsPlayer = true;
        Player.Player.InputMove.Change(null);
        Player.Driver.ForceGrounded = true;
        Enemy = MeleeRig.MakeCharacter("Enemy");
        Enemy.Driver.ForceGrounded = true;
        Enemy.Transform.Position = enemy;
        Player.Combat.Targets.Primary = Enemy.SceneObject;

        Shot = MakeShot("Soft Lock", new ShotTypeSoftLock());
        Other = new SceneObject("Follow", typeof(CameraShot)).GetComponent<CameraShot>()!;
        Camera = new SceneObject("Camera", typeof(ShotCamera)).GetComponent<ShotCamera>()!;
        Camera.ChangeShot(Shot);
    }

    public Character Player { get; }

    public Character Enemy { get; }

    public CameraShot Shot { get; }

    public CameraShot Other { get; }

    public ShotCamera Camera { get; }

    public ShotTypeSoftLock Type => (ShotTypeSoftLock)Shot.ShotType;

    public ShotSystemSoftLock System => Type.SoftLock;

    // A shot's type is chosen in its stored data: a copy of a shot given the type wakes with it.
    public static CameraShot MakeShot(string name, TShotType type)
    {
        var template = new SceneObject(name, typeof(CameraShot));
        typeof(CameraShot).GetField("m_ShotType", global::System.Reflection.BindingFlags.NonPublic | global::System.Reflection.BindingFlags.Instance)!
            .SetValue(template.GetComponent<CameraShot>(), type);
        var copy = SceneObject.Instantiate(template);
        EngineObject.Destroy(template);
        copy.Name = name;
        return copy.GetComponent<CameraShot>()!;
    }

    public void Step(int frames = 1, float deltaTime = FRAME) => m_Host.Step(deltaTime, frames);

    public void Dispose() => m_Host.Dispose();
}
