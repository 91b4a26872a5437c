using Engine;
using Engine.Physics;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Melee;
using Tessaline.Runtime.VisualScripting;
using Melee.Tests.Sequence;

namespace Melee.Tests.Hits;

/// <summary>A reaction that always plays and reports what it was given.</summary>
public sealed class ScriptedReaction(float length, float speed, float transitionOut = 0f, float cancel = 0.3f) : IReaction
{
    public readonly List<ReactionInput> Inputs = new();

    public float TransitionOut => transitionOut;

    public bool CanRun(Character character, Args args, ReactionInput input) => true;

    public ReactionOutput Run(Character character, Args args, ReactionInput input)
    {
        Inputs.Add(input);
        return new ReactionOutput(length, speed, cancel, 1f, this);
    }
}

/// <summary>An attacker with a fist striker reaching 1.5 m ahead, and objects placed in its way.</summary>
public sealed class HitRig : IDisposable
{
    public const float FRAME = 0.02f;

    public HitRig()
    {
        Rig = new MeleeRig();
        // No floor here: held up, so the fist and its targets stay level.
        Rig.Character.Driver.ForceGrounded = true;
        var fist = new SceneObject("Fist", typeof(Striker));
        fist.Transform.SetParent(Rig.Character.Transform);
        fist.Transform.LocalPosition = new Vector3(0f, 1f, 1.2f);
        Fist = fist.GetComponent<Striker>()!;
        Rig.Step(FRAME);
    }

    public MeleeRig Rig { get; }

    public Striker Fist { get; }

    public Character Attacker => Rig.Character;

    public static AudioClip Sound(string id)
    {
        var clip = Asset.Create<AudioClip>();
        clip.Name = id;
        Assets.Register(clip, id);
        return clip;
    }

    /// <summary>A skill whose hit, block and parry each play a sound of that name.</summary>
    public static Skill Sounding(string extra = "")
    {
        Sound("Tests/Hit");
        Sound("Tests/Blocked");
        Sound("Tests/Parried");
        string audio(string id) => $"{{\"m_Property\": {{\"$type\": \"Tessaline.Runtime.Common.GetAudioInstance, Framework\", \"m_Value\": {{\"$asset\": \"{id}\"}}}}}}";
        return MeleeRig.MakeSkill("Punch", 1.2f,
            $"{{\"m_Effects\": {{\"m_HitPause\": false, \"m_SoundHit\": {audio("Tests/Hit")}, \"m_SoundBlocked\": {audio("Tests/Blocked")}, \"m_SoundParried\": {audio("Tests/Parried")}}}{extra}}}");
    }

    public static List<string> Sounds() =>
        AudioManager.Instance!.SoundEffect.Playing.Select(sound => sound.Clip.Name).ToList();

    /// <summary>A character standing where the fist strikes, facing the attacker.</summary>
    public Character Defender(string name = "Defender")
    {
        Character defender = MeleeRig.MakeCharacter(name);
        defender.Transform.Position = new Vector3(0f, 0f, 1.5f);
        defender.Transform.Rotation = Quaternion.Euler(0f, 180f, 0f);
        defender.Driver.ForceGrounded = true;
        return defender;
    }

    public SceneObject Thing(string name, params Type[] components)
    {
        var thing = new SceneObject(name, [typeof(SphereCollider), .. components]);
        thing.Transform.Position = new Vector3(0f, 1f, 1.3f);
        return thing;
    }

    /// <summary>Plays the skill and steps until its strike has begun.</summary>
    public void Strike(Skill skill)
    {
        Rig.Stance.PlaySkill(Rig.Weapon, skill, null);
        for (int i = 0; i < 100 && Rig.Phase != MeleePhase.Strike; i++) Rig.Step(FRAME);
    }

    public static Trigger Listen(SceneObject thing, string label)
    {
        var trigger = thing.AddComponent<Trigger>()!;
        trigger.ChangeEvent(new EventMeleeHit());
        trigger.Instructions = new InstructionList(new StampInstruction(label));
        return trigger;
    }

    public void Dispose() => Rig.Dispose();
}
