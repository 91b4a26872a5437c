/*
 * Runs one skill from entry to exit. OnEnter works out speed, duration and phase shares, starts
 * the skill and, for a synchronised warp, makes the target react. OnUpdate moves the attacker,
 * then derives Phase from the clock and acts on its changes: during the strike Gather collects
 * touched objects and Resolve settles each, and in recovery input is read. OnExit stops the
 * strikers and gives back limbs, gravity, root motion and collisions. Callbacks may replace the
 * run midway, so the token in m_Cancel also serves to tell one run from the next.
 */
using Engine;
using Engine.Physics;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

/// <summary>
/// Playing a skill: follows its phases over the run, moves the attacker by root motion or warping, arms the
/// strikers for the strike and, in recovery outside the cancel window, lets the next input chain on.
/// </summary>
public sealed class AttackSkill : TAttackState
{
    /// <summary>
    /// Instance ids of the objects already resolved in this run; Gather passes over them.
    /// </summary>
    private readonly HashSet<int> m_HitsBuffer = new();
    private readonly List<Striker> m_Strikers = new();
    // Every striker below the last weapon owner, found again only when that owner's hierarchy changes.
    private readonly List<Striker> m_OwnerStrikers = new();
    private SceneObject? m_StrikersOwner;
    /// <summary>
    /// The owner's StructureVersion when m_OwnerStrikers was filled; a different owner or version
    /// makes the list stale.
    /// </summary>
    private int m_StrikersVersion;
    private readonly List<StrikeOutput> m_Candidates = new();

    private CancelMeleeSequence m_Cancel = new();
    private AttackDuration m_Duration;
    private AttackSpeed m_Speed;
    private AttackRatio m_Ratio;
    /// <summary>
    /// Null until the first update of a run, so that its first phase counts as a change too.
    /// </summary>
    private MeleePhase? m_PreviousPhase;
    /// <summary>
    /// True until the first step inside the warp window has stored the start and end locations;
    /// m_FinishWarping stays true until the final pose has been applied.
    /// </summary>
    private bool m_StartWarping;
    private bool m_FinishWarping;
    private Location m_StartLocationSelf;
    private Location m_StartLocationTarget;
    private Easing.Type m_WarpEasing;
    private Location m_WarpLocationSelf;
    private Location m_WarpLocationTarget;
    private Args m_Args = new();
    // What a blow's checks read within the step; whatever may keep the arguments gets its own copy.
    private readonly Args m_BlowArgs = new();

    public AttackSkill(Attacks attacks) : base(attacks) { }

    public event Action? EventAnticipation;

    public event Action? EventStrike;

    public event Action? EventRecovery;

    public Skill? Skill => ComboSkill;

    public AttackDuration Duration => m_Duration;

    public AttackSpeed Speed => m_Speed;

    /// <summary>The dilated share of the run each phase takes.</summary>
    public AttackRatio Ratio => m_Ratio;

    /// <summary>The strikers armed for this run; they stay listed after the strike.</summary>
    public IReadOnlyList<Striker> Strikers => m_Strikers;

    /// <summary>The elapsed fraction of the run; 1 when the run has no length.</summary>
    public float Progress
    {
        get
        {
            float total = m_Duration.Total;
            return total > 0f ? (CurrentTime - StartTime) / total : 1f;
        }
    }

    public override MeleePhase Phase
    {
        get
        {
            if (Skill is not { } skill) return MeleePhase.None;
            float elapsed = CurrentTime - StartTime;
            float r = Progress;
            // With neither strike nor recovery the whole run is anticipation, up to and including
            // a progress of 1, and the transition-out is not taken off.
            if (m_Ratio.Strike <= 0f && m_Ratio.Recovery <= 0f) return r <= 1f ? MeleePhase.Anticipation : MeleePhase.None;
            // With shares of 0.2, 0.3 and 0.5, progress up to 0.2 is anticipation, up to 0.5 is
            // strike, and the rest is recovery. Each boundary belongs to the earlier phase.
            if (r <= m_Ratio.Anticipation) return MeleePhase.Anticipation;
            if (r <= m_Ratio.Anticipation + m_Ratio.Strike) return MeleePhase.Strike;
            // Recovery ends one transition-out before the animation does, but never before the strike ends.
            float end = MathF.Max(m_Duration.Total - skill.TransitionOut, m_Duration.Anticipation + m_Duration.Strike);
            // For a run of 2 s whose strike ends at 1 s, a transition-out of 0.25 s ends recovery
            // at 1.75 s; one of 1.5 s gives the larger of 0.5 and 1, so the run ends as soon as
            // the strike does.
            return elapsed < end ? MeleePhase.Recovery : MeleePhase.None;
        }
    }

    public bool CanCancel => Skill is not { } skill || skill.CanCancel(Progress, m_Speed);

    /// <summary>
    /// Lets objects already resolved in this run be hit again from the next gather on.
    /// </summary>
    public void ClearHits() => m_HitsBuffer.Clear();

    public override bool TryToCancel() => CancelIf(CanCancel);

    protected override void OnEnter(TStateMachine machine)
    {
        base.OnEnter(machine);
        Character character = Character;
        var cancel = new CancelMeleeSequence();
        // Stored before skill.Run: if that call leads to a newer run, m_Cancel is replaced while
        // the local still names this one.
        m_Cancel = cancel;
        m_HitsBuffer.Clear();
        m_Strikers.Clear();
        m_PreviousPhase = null;
        m_Args = Attacks.MeleeStance.Args!.Clone;
        if (Skill is not { } skill) return;

        character.Combat.Guard.Lower();
        character.Busy.MakeBusy(Limbs.Every);
        character.Driver.SetGravityInfluence(GRAVITY_INFLUENCE_KEY, skill.Gravity);
        m_StartWarping = true;
        m_FinishWarping = true;
        character.Combat.Poise.Reset(skill.GetPoiseArmor(m_Args));

        // Speed comes first because the duration and the phase shares are computed from it. All
        // three are stored before skill.Run, so anything that call triggers already reads this
        // run's values.
        m_Speed = skill.GetSpeed(m_Args);
        m_Duration = skill.GetDuration(m_Speed);
        m_Ratio = skill.GetPhasesDilatedRatios(m_Speed);
        skill.Run(character, skill.Animation?.Length ?? 0f, m_Speed, cancel, m_Args);
        // The start list ended this run (a newer skill, a reaction or a cancel already took over).
        if (cancel.IsCancelled) return;

        if (IsSynchronizedWarp(skill))
        {
            // Collisions between the pair stay off while the warp places them, and OnExit turns
            // them back on. The pair is skipped when either collider is absent.
            if (Colliders() is ({ } own, { } other)) Physics.IgnoreCollision(own, other);
            if (m_Args.Target.Get<Character>() is { } target)
            {
                // The zero vector stands for no blow direction: the target plays the skill's
                // SyncReaction rather than answering a hit from some side.
                var input = new ReactionInput(Vector3.zero, skill.GetPower(m_Args));
                target.Combat.RequestStance<MeleeStance>().Attacks.ToReact(character.SceneObject, skill.SyncReaction, input, true);
            }
        }

        EventAnticipation?.Invoke();
    }

    protected override void OnUpdate(TStateMachine machine)
    {
        if (Skill is not { } skill) return;
        // Unguarded on purpose: a run without length gives +∞ or NaN, which only decides comparisons.
        float elapsedRatio = (CurrentTime - StartTime) / m_Duration.Total;
        // Movement comes before the phase handling because the None case leaves this state; the
        // last update thus still applies its root motion flags or warp pose.
        switch (skill.Motion)
        {
            case MeleeMotion.None:
                break;
            case MeleeMotion.RootMotion:
                Character.Animation.RootMotionPosition = skill.CanUseRootMotionPosition(elapsedRatio, m_Speed);
                Character.Animation.RootMotionRotation = skill.CanUseRootMotionRotation(elapsedRatio, m_Speed);
                break;
            case MeleeMotion.MotionWarp:
                UpdateMotionWarp(skill, elapsedRatio);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(skill.Motion), skill.Motion, null);
        }

        MeleePhase phase = Phase;
        // While the phase is unchanged, only strike and recovery have work to do at each step.
        if (phase == m_PreviousPhase)
        {
            if (phase == MeleePhase.Strike) OnUpdatePhaseStrike();
            else if (phase == MeleePhase.Recovery) UpdateRecoveryInput();
            return;
        }

        // Stored before the entry work below: if an event there replays a skill, OnEnter sets this
        // to null, and a later write would overwrite that.
        m_PreviousPhase = phase;
        switch (phase)
        {
            case MeleePhase.None:
                Attacks.ToNone();
                break;
            case MeleePhase.Reaction:
            case MeleePhase.Charge:
            case MeleePhase.Anticipation:
                break;
            case MeleePhase.Strike:
                // The entry step sweeps at once too, so a strike that lasts a single update can
                // still hit.
                OnEnterPhaseStrike(skill);
                OnUpdatePhaseStrike();
                break;
            case MeleePhase.Recovery:
                OnEnterPhaseRecovery(skill);
                UpdateRecoveryInput();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(phase), phase, null);
        }
    }

    protected override void OnExit(TStateMachine machine)
    {
        Character character = Character;
        // Done before the skill test, so the strikers are stopped even when there is no skill to
        // read.
        StopStrikers();
        if (Skill is not { } skill) return;

        character.Busy.MakeAvailable(Limbs.Every);
        character.Animation.RootMotionPosition = true;
        character.Animation.RootMotionRotation = true;
        character.Driver.RemoveGravityInfluence(GRAVITY_INFLUENCE_KEY);
        if (IsSynchronizedWarp(skill) && Colliders() is ({ } own, { } other)) Physics.IgnoreCollision(own, other, false);
        // A warp cut short inside its window would leave the target without root motion.
        if (skill.Motion == MeleeMotion.MotionWarp && !m_StartWarping && m_Args.Target.Get<Character>() is { } target)
        {
            target.Animation.RootMotionPosition = true;
            target.Animation.RootMotionRotation = true;
        }

        skill.Stop(character, m_Cancel, m_Args);
    }

    private void UpdateRecoveryInput()
    {
        // While the skill cannot be cancelled this state leaves the input unread; a follow-up can
        // start only once the window is over.
        if (CanCancel) Attacks.UpdateInput();
    }

    private void OnEnterPhaseStrike(Skill skill)
    {
        Character character = Character;
        skill.OnStrike(m_Args);
        // The animation takes on the speed of the phase, which keeps it in step with the dilated
        // times; recovery does the same with its own speed.
        if (skill.Animation is { } animation) character.Gestures.ChangeSpeed(animation, m_Speed.Strike);
        if (Attacks.Weapon is { } weapon)
        {
            // When the weapon has no prop on the character, the character's own hierarchy is
            // searched instead.
            SceneObject owner = character.Combat.GetProp(weapon) ?? character.SceneObject;
            if (owner != m_StrikersOwner || owner.StructureVersion != m_StrikersVersion)
            {
                owner.GetComponentsInChildren(false, m_OwnerStrikers);
                (m_StrikersOwner, m_StrikersVersion) = (owner, owner.StructureVersion);
            }
            m_Strikers.Clear();
            // Filtered again for each strike, since another skill may pick other strikers from the
            // same cached list.
            foreach (Striker striker in m_OwnerStrikers)
                if (skill.Strike.UseStriker(striker)) m_Strikers.Add(striker);
            foreach (Striker striker in m_Strikers)
                if (striker.IsPresent()) striker.OnBegin(character, skill);
        }

        EventStrike?.Invoke();
    }

    /// <summary>
    /// The strike step: gathers what the armed strikers touched since the last update and resolves each
    /// object once per run: its triggers hear the hit, then it dodges, is passed over, defends or takes it.
    /// </summary>
    private void OnUpdatePhaseStrike()
    {
        // Captured first: a parry, or a script of a hit object replaying a skill, may change this state mid-step.
        // A skill replayed meanwhile is a new run, whose hits buffer this step leaves alone.
        if (Skill is not { } skill) return;
        Character attacker = Character;
        SceneObject self = attacker.SceneObject;
        // Kept to find out after each Resolve whether this run is still the current one.
        CancelMeleeSequence run = m_Cancel;
        Gather(skill, self);

        for (int i = 0; i < m_Candidates.Count; i++)
        {
            (SceneObject target, Vector3 point) = (m_Candidates[i].GameObject!, m_Candidates[i].Point);
            m_BlowArgs.ChangeSelf(self);
            m_BlowArgs.ChangeTarget(target);
            Resolve(skill, attacker, m_BlowArgs, point);
            // Added whatever the outcome, so a refused, dodged or invincible object is not tried
            // again in this run. If Resolve started a new run, OnEnter has already emptied the
            // buffer, and adding the id now would make that run miss this object.
            if (m_Cancel == run) m_HitsBuffer.Add(target.InstanceId);
        }
    }

    // The first striker and the first sample win; the attacker never hits itself or what it carries.
    private void Gather(Skill skill, SceneObject self)
    {
        m_Candidates.Clear();
        // An authored count of 0 or less is raised to 1, so a striker is always asked for at least
        // one prediction.
        int predictions = Math.Max(skill.Strike.Predictions, 1);
        foreach (Striker striker in m_Strikers)
        {
            if (!striker.IsPresent()) continue;
            IReadOnlyList<StrikeOutput> outputs = striker.OnUpdate(predictions);
            for (int i = 0; i < outputs.Count; i++)
            {
                // A sample may carry no object, or one that is no longer present.
                if (outputs[i].GameObject is not { } hit || !hit.IsPresent()) continue;
                if (hit.Transform.IsChildOf(self.Transform) || m_HitsBuffer.Contains(hit.InstanceId)) continue;
                if (TStrikerShape.Contains(m_Candidates, hit)) continue;
                m_Candidates.Add(outputs[i]);
            }
        }
    }

    /// <summary>
    /// Static and handed all it needs, so a callback that replaces the run cannot swap the skill or
    /// attacker in use here. The checks run from cheapest outcome to full defence, and each early
    /// return leaves the defender without a reaction from this method.
    /// </summary>
    private static void Resolve(Skill skill, Character attacker, Args args, Vector3 point)
    {
        SceneObject self = args.Self!;
        SceneObject target = args.Target!;
        if (!skill.CanHit(args)) return;

        Trigger.SendCommand(target, new CommandArgs(EventMeleeHit.COMMAND_HIT, self));

        // The blow's direction, seen from the hit object.
        Vector3 direction = target.Transform.InverseTransformDirection(attacker.Transform.TransformDirection(Axis(skill.Strike.Direction)));
        float power = skill.GetPower(args);
        var query = new ShieldInput(direction, point, power);
        var input = new ReactionInput(direction, power);

        // The pattern fails both for an object without a Character and for a dead one. Either is
        // hit only when it has a CanHit that allows this attacker, and it gets no defence.
        if (target.Get<Character>() is not { IsDead: false } defender)
        {
            if (target.Get<CanHit>() is { } canHit && canHit.AllowHits(attacker)) skill.OnHit(args, point, direction);
            return;
        }

        if (defender.Dash.IsDodge)
        {
            // The dodge's lists and listeners may keep what they are given.
            defender.Dash.OnDodge(args.Clone);
            return;
        }

        if (defender.Combat.Invincibility.IsInvincible) return;

        MeleeStance stance = defender.Combat.RequestStance<MeleeStance>();
        bool canBlock = skill.CanBlock(args);
        bool canParry = skill.CanParry(args);
        ShieldOutput result = defender.Combat.GetBlock(query, args, canBlock, canParry, out IShield? shield);
        switch (result.Type)
        {
            // A break counts as a plain hit for the skill, yet the shield that gave way, when
            // there is one, still answers below.
            case BlockType.None:
            case BlockType.Break:
                skill.OnHit(args, point, direction);
                break;
            case BlockType.Block:
                skill.OnBlocked(args, input);
                break;
            case BlockType.Parry:
                skill.OnParried(args, input);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(result), result.Type, null);
        }

        // The roles are swapped for the defence: the defender is self and the attacker is target.
        // A shield answers in place of the melee stance's own hit handling.
        if (shield is not null) shield.OnDefend(new Args(target, self), result, input);
        else stance.Hit(attacker, input, skill);
    }

    /// <summary>
    /// Gives the axis in the attacker's space; Resolve turns it to world space and then into the
    /// target's. Forward against a target facing the attacker becomes back, and against one turned
    /// away it stays forward.
    /// </summary>
    private static Vector3 Axis(MeleeDirection direction) => direction switch
    {
        MeleeDirection.None => Vector3.zero,
        MeleeDirection.Left => Vector3.left,
        MeleeDirection.Right => Vector3.right,
        MeleeDirection.Forward => Vector3.forward,
        MeleeDirection.Backwards => Vector3.back,
        MeleeDirection.Upwards => Vector3.up,
        MeleeDirection.Downwards => Vector3.down,
        _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, null),
    };

    private void OnEnterPhaseRecovery(Skill skill)
    {
        if (skill.Animation is { } animation) Character.Gestures.ChangeSpeed(animation, m_Speed.Recovery);
        StopStrikers();
        EventRecovery?.Invoke();
    }

    /// <summary>
    /// Called on entering recovery and again from OnExit, which covers a run cut off during the
    /// strike. The list is not emptied here, so one striker can get OnStop twice in a run.
    /// </summary>
    private void StopStrikers()
    {
        foreach (Striker striker in m_Strikers)
            if (striker.IsPresent()) striker.OnStop();
    }

    /// <summary>
    /// Treats a negative ratio as being outside the warp window. Before the window root motion
    /// stays on; the first step inside stores the locations and each step then moves by the eased
    /// ratio; the first step after applies the final pose, and later ones switch root motion back
    /// on.
    /// </summary>
    private void UpdateMotionWarp(Skill skill, float elapsedRatio)
    {
        Character attacker = Character;
        float w = skill.MotionWarpingRatio(elapsedRatio, m_Speed, m_Args);
        Character? target = m_Args.Target.Get<Character>();
        if (w < 0f)
        {
            if (m_StartWarping || !m_FinishWarping)
            {
                if (target is not null) RootMotionOn(target);
                RootMotionOn(attacker);
                return;
            }

            // The window was just left: the final pose is applied exactly once.
            m_FinishWarping = false;
            // Steps at 0.9 and then past the window would stop short of the end, so this last one
            // is taken at exactly 1.
            w = 1f;
        }

        if (m_StartWarping)
        {
            // Stored once per run: interpolating from the current position at each step would
            // compound the movement and break the easing.
            m_StartLocationSelf = new Location(attacker.Transform.Position, attacker.Transform.Rotation);
            SceneObject? targetObject = PresentTarget;
            // A target that is not a character gives only its position, and an absent one gives
            // zero. UpdateWarpLocation ignores a null character, so neither is moved.
            m_StartLocationTarget = new Location(
                target?.Transform.Position ?? targetObject?.Transform.Position ?? Vector3.zero,
                target?.Transform.Rotation ?? Quaternion.identity);
            if (skill.GetMotionWarp() is { } clip)
            {
                m_WarpEasing = clip.Easing;
                // Both end locations are asked for once, as the warp starts, and reused for the
                // rest of it.
                m_WarpLocationSelf = clip.GetLocationSelf(m_Args);
                m_WarpLocationTarget = clip.GetLocationTarget(m_Args);
            }
            else
            {
                m_WarpEasing = Easing.Type.Linear;
                m_WarpLocationSelf = Location.None;
                m_WarpLocationTarget = Location.None;
            }

            m_StartWarping = false;
        }

        float eased = Easing.Get(m_WarpEasing, 0f, 1f, w);
        UpdateWarpLocation(attacker, m_StartLocationSelf, m_WarpLocationSelf, eased);
        UpdateWarpLocation(target, m_StartLocationTarget, m_WarpLocationTarget, eased);
    }

    /// <summary>
    /// Position and rotation are warped independently. Root motion is switched off only for the
    /// part being warped, as it would otherwise add its own movement.
    /// </summary>
    private static void UpdateWarpLocation(Character? character, Location start, Location warp, float t)
    {
        if (character is null) return;
        if (warp.HasPosition)
        {
            character.Animation.RootMotionPosition = false;
            Vector3 position = Vector3.Lerp(start.Position, warp.Position, t);
            // The driver takes an offset, not a place. From 0 to 4 at t 0.5 the goal is 2, so a
            // character now at 1.5 is moved by 0.5.
            character.Driver.AddPosition(position - character.Transform.Position);
        }

        if (warp.HasRotation)
        {
            character.Animation.RootMotionRotation = false;
            character.Driver.SetRotation(Quaternion.Lerp(start.Rotation, warp.Rotation, t));
        }
    }

    private static void RootMotionOn(Character character)
    {
        character.Animation.RootMotionPosition = true;
        character.Animation.RootMotionRotation = true;
    }

    /// <summary>
    /// Turns a target that is no longer present into a plain null, which the null operators can
    /// handle.
    /// </summary>
    private SceneObject? PresentTarget => m_Args.Target.IsPresent() ? m_Args.Target : null;

    private static bool IsSynchronizedWarp(Skill skill) => skill.Motion == MeleeMotion.MotionWarp && skill.SyncReaction is not null;

    // The target's own controller when it is a character, else the first collider on it.
    private (Collider? Own, Collider? Other) Colliders()
    {
        Collider? own = Character.Driver.Collider;
        SceneObject? target = PresentTarget;
        Collider? other = target.Get<Character>()?.Driver.Collider ?? target.Get<Collider>();
        // Either side may be null, so callers match both before using the pair.
        return (own.IsPresent() ? own : null, other.IsPresent() ? other : null);
    }
}
