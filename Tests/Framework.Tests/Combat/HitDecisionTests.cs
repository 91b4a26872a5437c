/*
 * Checks how a character answers a hit: which reaction plays, which clip a directional reaction
 * chooses, and how often a dash counts as a dodge. Each test opens a LongFrameHost before it
 * builds a character, because the scene objects and assets live under that host. Recording doubles
 * stand in for reactions and weapons, so the order of choice can be read from a shared list, while
 * the directional and dash tests drive the real Reaction and Dash code.
 */
using Engine;
using Engine.Animation;
using Engine.Physics;
using Engine.Serialization;
using Framework.Tests.Services;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.VisualScripting;

namespace Framework.Tests.Combat;

public class HitDecisionTests
{
    /// <summary>
    /// Writes its name to the shared list only in Run, so the list shows which reaction was played
    /// and not which ones were merely asked through CanRun.
    /// </summary>
    private sealed class Choosable(bool canRun, string name, List<string> played) : IReaction
    {
        public float TransitionOut => 0f;

        public bool CanRun(Character character, Args args, ReactionInput input) => canRun;

        public ReactionOutput Run(Character character, Args args, ReactionInput input)
        {
            played.Add(name);
            return new ReactionOutput(1f, 1f, 0f, 1f, this);
        }
    }

    /// <summary>
    /// Asset.Create takes no constructor arguments here, so the reaction is a public field that the
    /// test fills in after creation.
    /// </summary>
    private sealed class ReactingWeapon : TWeapon
    {
        public IReaction? Reaction;

        public override IReaction? HitReaction => Reaction;
    }

    private static Character MakeCharacter() =>
        new SceneObject("Character", typeof(CharacterController), typeof(Character)).GetComponent<Character>()!;

    /// <summary>
    /// The first equipped weapon refuses in every row. The row expecting "second weapon" therefore
    /// shows that the search goes on past a refusing weapon instead of falling straight to the
    /// default.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, "given")]
    [InlineData(false, true, true, "second weapon")]
    [InlineData(false, false, true, "default")]
    [InlineData(false, false, false, "")]
    public void TheHitReactionIsTheGivenOneThenAWeaponsThenTheDefault(bool given, bool weapon, bool fallback, string expected)
    {
        using var host = new LongFrameHost();
        Character character = MakeCharacter();
        var played = new List<string>();
        var first = Asset.Create<ReactingWeapon>();
        first.Reaction = new Choosable(false, "first weapon", played);
        var second = Asset.Create<ReactingWeapon>();
        second.Reaction = new Choosable(weapon, "second weapon", played);
        character.Combat.Equip(first, null, new Args());
        character.Combat.Equip(second, null, new Args());
        character.Animation.Reaction = new Choosable(fallback, "default", played);

        ReactionOutput outcome = character.Combat.GetHitReaction(default, new Args(), new Choosable(given, "given", played));

        // Comparing the whole list also rules out a lower-ranked reaction running after the chosen
        // one. When all refuse, the list must stay empty and the outcome must report no reaction.
        Assert.Equal(expected == "" ? [] : [expected], played);
        Assert.Equal(expected != "", outcome.HasReaction);
    }

    /// <summary>
    /// The vector is the way the blow travels, so the side is its opposite: (0, 0, -1) flies
    /// backwards and lands on the front, (-1, 0, 0) flies left and lands on the right. The diagonal
    /// (1, 0, 1) is a tie between Back and Left that goes to Back, and a zero vector falls to
    /// Front.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, -1f, "Front")]
    [InlineData(0f, 0f, 1f, "Back")]
    [InlineData(-1f, 0f, 0f, "Right")]
    [InlineData(1f, 0f, 0f, "Left")]
    [InlineData(1f, 0f, 1f, "Back")]
    [InlineData(0f, 0f, 0f, "Front")]
    public void AReactionPicksTheSideTheBlowComesFromInTheCharactersOwnSpace(float x, float y, float z, string side)
    {
        using var host = new LongFrameHost();
        Character character = MakeCharacter();
        // Turned around: a conversion to local space here would swap front and back.
        character.Transform.Rotation = Quaternion.Euler(0f, 180f, 0f);
        // The clips must be registered before the JSON below is read, since it refers to them by
        // these asset paths.
        foreach (string name in new[] { "Front", "Back", "Left", "Right" })
        {
            var clip = Asset.Create<AnimationClip>();
            clip.Name = name;
            clip.Length = 1f;
            Assets.Register(clip, "Tests/" + name);
        }

        var reaction = Json.FromJson<Reaction>("{\"m_FromFront\": {\"$asset\": \"Tests/Front\"}, \"m_FromBack\": {\"$asset\": \"Tests/Back\"}, " +
            "\"m_FromLeft\": {\"$asset\": \"Tests/Left\"}, \"m_FromRight\": {\"$asset\": \"Tests/Right\"}}")!;

        reaction.Run(character, new Args(), new ReactionInput(new Vector3(x, y, z), 1f));

        Assert.Equal(side, Assert.Single(character.Gestures.Active).Clip.Name);
    }

    [Fact]
    public void ADashDodgesOncePerDashWhileInvincibleAndEndsAfterItsFade()
    {
        using var host = new LongFrameHost();
        Character character = MakeCharacter();
        character.Driver.ForceGrounded = true;
        int dodges = 0;
        character.Dash.EventDodge += _ => dodges++;

        // At speed 2 for 0.5 seconds the dash covers 1 unit, which is the position checked after
        // two steps of 0.25. The fade then adds some more distance, and the range below leaves
        // room for how the long steps sample it.
        Task dash = character.Dash.Execute(Vector3.forward, 2f, 0f, 0.5f, 0.5f);
        Assert.True(character.Dash.IsDashing);
        Assert.False(character.Dash.IsDodge);
        character.Combat.Invincibility.Set(0.25f);
        Assert.True(character.Dash.IsDodge);
        // Two calls within one dash may raise the event only once.
        character.Dash.OnDodge(new Args());
        character.Dash.OnDodge(new Args());
        Assert.Equal(1, dodges);

        host.Step(0.25f, 2);
        Assert.False(character.Combat.Invincibility.IsInvincible);
        Assert.Equal(1f, character.Transform.Position.z, 2);
        host.Step(0.25f, 3);

        Assert.False(character.Dash.IsDashing);
        Assert.True(dash.IsCompletedSuccessfully);
        Assert.InRange(character.Transform.Position.z, 1.2f, 1.5f);

        // A new dash arms the notification again, so the total goes from 1 to 2.
        character.Dash.Execute(Vector3.back, 1f, 1f, 0.1f, 0f);
        character.Dash.OnDodge(new Args());
        Assert.Equal(2, dodges);
    }
}
