/*
 * Gives melee tests a booted engine with one armed character and shortcuts for building skills and
 * combo nodes. A test fills Tree or plays a skill on Stance, sends keys with Tap or Press, and
 * advances time with Step, after which Phase and Running show the result. Disposing the rig shuts
 * down the host it owns.
 */
using Engine;
using Engine.Animation;
using Engine.Physics;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Melee;
using Tessaline.Runtime.VisualScripting;

namespace Melee.Tests;

/// <summary>A character with a melee weapon whose embedded tree the test fills, stepped in whole frames.</summary>
public sealed class MeleeRig : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the engine is booted before the
    /// character and assets are made.
    /// </summary>
    private readonly MeleeHost m_Host = new();

    public MeleeRig()
    {
        Character = MakeCharacter("Hero");
        Weapon = Asset.Create<MeleeWeapon>();
        Weapon.Name = "Sword";
        Weapon.Combos = new ComboSelector(Tree);
        Character.Combat.Equip(Weapon, null, new Args(Character.SceneObject));
        Stance = Character.Combat.RequestStance<MeleeStance>();
    }

    public Character Character { get; }

    public MeleeWeapon Weapon { get; }

    public ComboTree Tree { get; } = new();

    public MeleeStance Stance { get; }

    public MeleePhase Phase => Stance.CurrentPhase;

    /// <summary>
    /// Null whenever the current state is not a skill, for example while idle or reacting.
    /// </summary>
    public AttackSkill? Running => Stance.Attacks.Current as AttackSkill;

    public static Character MakeCharacter(string name) =>
        new SceneObject(name, typeof(CharacterController), typeof(Character)).GetComponent<Character>()!;

    /// <summary>A skill over a clip of the given length; <paramref name="json"/> overwrites its stored fields.</summary>
    public static Skill MakeSkill(string name, float length = 1.2f, string? json = null)
    {
        var skill = Asset.Create<Skill>();
        skill.Name = name;
        // A length of zero or less leaves the skill without an animation.
        if (length > 0f)
        {
            var clip = Asset.Create<AnimationClip>();
            clip.Name = name;
            clip.Length = length;
            skill.Animation = clip;
        }

        // Applied last, so the given fields win over the name and clip set above.
        if (json is not null) Json.FromJsonOverwrite(json, skill);
        return skill;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point a point; a comma from the local culture would
    /// break the JSON.
    /// </summary>
    public static string Constant(double value) =>
        $"{{\"m_Property\": {{\"$type\": \"Tessaline.Runtime.Common.GetDecimalConstant, Framework\", \"m_Value\": {value.ToString(System.Globalization.CultureInfo.InvariantCulture)}}}}}";

    public static ComboItem Node(MeleeKey key, MeleeMode mode, Skill? skill, float? delay = null, double timeout = 1,
        MeleeExecute when = MeleeExecute.InOrder, bool autoRelease = false)
    {
        var node = new ComboItem(key, mode, skill) { When = when, AutoRelease = autoRelease, Timeout = GetDecimalConstant.Create(timeout) };
        // Null leaves the delay disabled, whereas 0 enables it with a value of zero.
        if (delay is { } value)
        {
            node.Delay.IsEnabled = true;
            node.Delay.Value = value;
        }

        return node;
    }

    /// <summary>
    /// The host sets its maximum frame time to 10 s, so split longer waits into several frames.
    /// </summary>
    public void Step(float deltaTime, int frames = 1) => m_Host.Step(deltaTime, frames);

    public void Tap(MeleeKey key) => Stance.InputExecute(key);

    public void Press(MeleeKey key) => Stance.InputCharge(key);

    public void Dispose() => m_Host.Dispose();
}
