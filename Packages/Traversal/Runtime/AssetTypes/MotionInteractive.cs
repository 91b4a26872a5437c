using Engine;
using Engine.Animation;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Traversal;

/// <summary>
/// How a character moves on a strip: it plays a looping state, blends from where the character stood onto
/// the strip (after the exit clip of the traverse it came from), then moves it along the strip by input every
/// frame, clamped and turned by the strip's rules, until it pushes out of an edge that exits or continues.
/// </summary>
[AssetMenu("Tessaline/Traversal/Motion Interactive", FileName = "Motion Interactive", Order = 50)]
public class MotionInteractive : MotionBase
{
    public enum InputMap
    {
        None = 0,
        X = 1,
        Y = 2,
        Z = 3,
        NegativeX = 4,
        NegativeY = 5,
        NegativeZ = 6,
        AlwaysForward = 7,
        AlwaysBackward = 8,
    }

    /// <summary>Input along the strip above this turns a character on a path strip to face its way.</summary>
    public const float MIN_INPUT = 0.25f;

    /// <summary>The fade-in of the exit and enter clips of the entry blend.</summary>
    public const float EXIT_TRANSITION = 0.1f;

    /// <summary>How long before the exit clip ends the enter clip starts.</summary>
    public const float LINK_TRANSITION = 0.1f;

    private const float MIN_ANIMATION_SPEED = 0.01f;
    private const float ALIGNED_DOT = 0.999999f;

    [Serialized] private AnimationStateAsset? m_AnimationState = null;
    [Serialized] private PropertyGetInteger m_Layer = GetDecimalInteger.Create(1);
    [Serialized] private PropertyGetDecimal m_AnimationSpeed = GetDecimalConstant.Create(1);
    // The character on the strip steers itself; the player's keys must not steer everyone else.
    [Serialized] private PropertyGetDirection m_InputDirection = GetDirectionCharactersInputLocal.Create(GetGameObjectTarget.Create());
    [Serialized] private InputMap m_InputX = InputMap.X;
    [Serialized] private InputMap m_InputY = InputMap.None;
    [Serialized] private InputMap m_InputZ = InputMap.Z;
    [Serialized] private Easing.Type m_TransitionEase = Easing.Type.QuadIn;
    [Serialized] private TransitionAnimationsEnter m_EnterAnimations = new();
    [Serialized] private TransitionAnimationsExit m_ExitAnimations = new();
    [Serialized] private string? m_EditorModelPath;

    public Anchor Anchor => m_Anchor;

    /// <summary>The raw input read every frame.</summary>
    public PropertyGetDirection InputDirection
    {
        get => m_InputDirection;
        internal set => m_InputDirection = value;
    }

    /// <summary>The model shown in the editor's preview; never read at run time.</summary>
    public string? EditorModelPath
    {
        get => m_EditorModelPath;
        set => m_EditorModelPath = value;
    }

    public static float GetInput(InputMap map, Vector3 vector) => map switch
    {
        InputMap.None => 0f,
        InputMap.X => vector.x,
        InputMap.Y => vector.y,
        InputMap.Z => vector.z,
        InputMap.NegativeX => -vector.x,
        InputMap.NegativeY => -vector.y,
        InputMap.NegativeZ => -vector.z,
        InputMap.AlwaysForward => 1f,
        InputMap.AlwaysBackward => -1f,
        _ => throw new ArgumentOutOfRangeException(nameof(map), map, "Unknown input map"),
    };

    public override AnimationClip? GetExitAnimation(Vector3 direction, Quaternion rotation) =>
        (m_ExitAnimations ??= new TransitionAnimationsExit()).Get(direction, rotation);

    /// <summary>
    /// Holds the character on the strip until the traversal ends, then releases it and either continues into
    /// the edge's traverse or lets it go with momentum. The release runs however the motion ends, a fault
    /// included; only a motion that ended normally continues.
    /// </summary>
    public async Task Enter(TraverseInteractive traverse, Character? character, Args args, InteractiveTransitionData transition, ICancellable cancel)
    {
        if (!character.IsPresent() || !CanUse(args)) return;

        m_OnStart?.Run(args).Forget(args.Self);
        character!.Motion.MoveToDirection(Vector3.zero, Space.World, 0);
        character.Motion.MoveToDirection(Vector3.zero, Space.World, MOVE_DIRECTION_KEY);
        character.Driver.SetGravityInfluence(GRAVITY_KEY, m_Gravity);
        character.Driver.ResetVerticalVelocity();
        character.Driver.KinematicUpdates = false;

        int? stateLayer = null;
        Traverse? next;
        try
        {
            float speed = AtLeast((float)(m_AnimationSpeed?.Get(args) ?? 1d), MIN_ANIMATION_SPEED);
            int layer = (int)(m_Layer?.Get(args) ?? 1d);
            if (m_AnimationState is not null)
            {
                var config = new ConfigState(0f, speed, 1f, m_TransitionIn, m_TransitionOut);
                character.States.SetState(m_AnimationState, layer, BlendMode.Blend, config).Forget(args.Self);
                stateLayer = layer;
            }

            next = await OnUpdate(character, transition, cancel, args);
        }
        finally
        {
            if (character.IsPresent())
            {
                // Only a layer this motion set is stopped: another system's state there is not ours.
                if (stateLayer is { } setLayer) character.States.Stop(setLayer, 0f, m_TransitionOut);
                character.Motion.StopToDirection(MOVE_DIRECTION_KEY);
                character.Driver.RemoveGravityInfluence(GRAVITY_KEY);
                character.Driver.KinematicUpdates = true;
            }

            m_OnFinish?.Run(args).Forget(args.Self);
        }

        if (next.IsPresent() && !cancel.IsCancelled) Traverse.ChangeTo(traverse, next, character, skipTransition: true).Forget(traverse);
        else if (character.IsPresent()) ApplyMomentum(character);
    }

    /// <summary>The entry blend, then the per-frame loop; answers the traverse an edge continues into, or none.</summary>
    public async Task<Traverse?> OnUpdate(Character character, InteractiveTransitionData transition, ICancellable cancel, Args args)
    {
        if (args.Self.Get<TraverseInteractive>() is not { } strip) return null;

        Vector3 anchor = CharacterPosition(character);
        Vector3 start = strip.CalculateStartPosition(character);
        TraversalStance stance = character.Combat.RequestStance<TraversalStance>();
        stance.RelativePosition = strip.Transform.InverseTransformPoint(start);

        if (Vector3.Distance(anchor, start) > Traverse.MIN_DISTANCE_TRANSITION)
        {
            Quaternion facing = GetRotation(strip, character.Transform.Forward, 0f, out Quaternion onStrip)
                ? onStrip
                : character.Transform.Rotation;
            AnimationClip? enterClip = (m_EnterAnimations ??= new TransitionAnimationsEnter()).Get(start - anchor, facing);
            await OnTransition(enterClip, character, strip, transition, cancel);
        }

        stance.InInteractiveTransition = false;

        while (!ApplicationManager.IsExiting && character.IsPresent() && !cancel.IsCancelled)
        {
            float deltaTime = character.Time.DeltaTime;
            Vector3 input = m_InputDirection?.Get(args) ?? Vector3.zero;
            Vector3 direction = stance.AllowMovement
                ? new Vector3(GetInput(m_InputX, input), GetInput(m_InputY, input), GetInput(m_InputZ, input)).Normalized
                : Vector3.zero;
            float linearSpeed = character.Motion.LinearSpeed;
            Vector3 velocity = strip.Transform.TransformDirection(direction).Normalized * linearSpeed;
            // A line has no sideways room: a mostly sideways push does not move along it, but still counts as moving.
            if (strip.Width <= float.Epsilon && MathF.Abs(direction.x) > 0.5f) direction = Vector3.zero;

            Vector3 current = stance.RelativePosition;
            float step = deltaTime * linearSpeed;
            if (strip.PushingOutA(current, direction))
            {
                if (strip.ExitOnEdgeA) return null;
                if (strip.ContinueA.IsPresent()) return strip.ContinueA;
            }

            if (strip.PushingOutB(current, direction))
            {
                if (strip.ExitOnEdgeB) return null;
                if (strip.ContinueB.IsPresent()) return strip.ContinueB;
            }

            float half = strip.Width * 0.5f;
            var moved = new Vector3(
                Maths.Clamp(current.x + direction.x * step, -half, half),
                0f,
                Maths.Clamp(current.z + direction.z * step, strip.PositionA, strip.PositionB));
            stance.RelativePosition = moved;

            character.Driver.SetPosition(strip.Transform.TransformPoint(moved) + Vector3.down * (character.Motion.Height * AnchorHeight()));
            character.Motion.MoveToDirection(velocity, Space.World, MOVE_DIRECTION_KEY);
            if (GetRotation(strip, character.Transform.Forward, direction.z, out Quaternion target))
                character.Driver.SetRotation(TurnToward(character.Transform.Rotation, target, character.Motion.AngularSpeed * deltaTime));

            await Awaiters.NextFrame();
        }

        return null;
    }

    /// <summary>
    /// Blends the character from where it stood onto its place on the strip while the exit clip, then the
    /// enter clip, play; the position blend lasts the exit clip (or the blend-in time), the whole blend until
    /// the enter clip's tail ends.
    /// </summary>
    public async Task OnTransition(AnimationClip? enterAnimation, Character character, TraverseInteractive traverseInteractive,
        InteractiveTransitionData transition, ICancellable cancel)
    {
        TimeMode time = character.Time;
        float start = time.Now;
        AnimationClip? exitAnimation = transition.ExitAnimation;
        float exitLength = transition.ExitAnimationLength;
        float enterLength = enterAnimation is null ? 0f : MathF.Max(enterAnimation.Length - m_TransitionOut, 0f);
        float total = MathF.Max(exitLength + enterLength, m_TransitionIn);
        float blend = exitAnimation is null ? m_TransitionIn : exitLength;
        float enterStart = start + MathF.Max(exitLength - LINK_TRANSITION, 0f);

        Vector3 fromPosition = CharacterPosition(character);
        Quaternion fromRotation = character.Transform.Rotation;
        TraversalStance stance = character.Combat.RequestStance<TraversalStance>();
        bool exitStarted = false;
        bool enterStarted = false;

        while (character.IsPresent() && time.Now < start + total && !cancel.IsCancelled)
        {
            float now = time.Now;
            if (!exitStarted && now > start)
            {
                exitStarted = true;
                if (exitAnimation is not null)
                {
                    float fadeOut = enterAnimation is null ? m_TransitionOut : 0f;
                    Play(character, exitAnimation, new ConfigGesture(0f, exitLength, 1f, false, EXIT_TRANSITION, fadeOut));
                }
            }

            if (!enterStarted && now > enterStart)
            {
                enterStarted = true;
                if (enterAnimation is not null)
                    Play(character, enterAnimation, new ConfigGesture(0f, enterAnimation.Length, 1f, false, EXIT_TRANSITION, m_TransitionOut));
            }

            float progress = blend == 0f ? 1f : (now - start) / blend;
            stance.InInteractiveTransition = progress < 1f;
            Vector3 onStrip = traverseInteractive.Transform.TransformPoint(stance.RelativePosition);
            float eased = Easing.Get(m_TransitionEase, progress);
            Vector3 position = fromPosition + (onStrip - fromPosition) * Maths.Clamp01(eased);
            character.Driver.SetPosition(position + Vector3.down * (character.Motion.Height * AnchorHeight()));
            if (GetRotation(traverseInteractive, character.Transform.Forward, 0f, out Quaternion target))
                character.Driver.SetRotation(Quaternion.Lerp(fromRotation, target, eased));

            await Awaiters.NextFrame();
        }
    }

    /// <summary>The rotation a strip asks of a character; false keeps the character's own.</summary>
    public bool GetRotation(TraverseInteractive traverse, Vector3 characterForward, float inputZ, out Quaternion rotation)
    {
        rotation = Quaternion.identity;
        switch (traverse.RotationMode)
        {
            case TraverseInteractive.CharacterRotationMode.None:
                return false;

            case TraverseInteractive.CharacterRotationMode.Fixed:
                rotation = traverse.Transform.Rotation * Quaternion.Euler(traverse.RotationValue);
                return true;

            case TraverseInteractive.CharacterRotationMode.Path:
                Vector3 forward = traverse.Transform.Forward;
                if (forward == Vector3.up) return false;
                forward = (forward - Vector3.up * Vector3.Dot(forward, Vector3.up)).Normalized;
                // Straight down flattens to nothing as well: no way along the ground to face.
                if (forward == Vector3.zero) return false;
                if (!PathLook(traverse, forward, characterForward, inputZ, out Vector3 look)) return false;
                rotation = Quaternion.LookRotation(look, Vector3.up);
                return true;

            default:
                throw new ArgumentOutOfRangeException(nameof(traverse.RotationMode), traverse.RotationMode, "Unknown rotation mode");
        }
    }

    private static bool PathLook(TraverseInteractive traverse, Vector3 forward, Vector3 characterForward, float inputZ, out Vector3 look)
    {
        if (MathF.Abs(inputZ) > MIN_INPUT)
        {
            look = inputZ > 0f ? forward : -forward;
            return true;
        }

        switch (traverse.RotationIdle)
        {
            case TraverseInteractive.CharacterRotationIdle.DoNotChange:
                look = Vector3.zero;
                return false;
            case TraverseInteractive.CharacterRotationIdle.Right:
                look = Vector3.Cross(forward, Vector3.up);
                return true;
            case TraverseInteractive.CharacterRotationIdle.Left:
                look = Vector3.Cross(Vector3.up, forward);
                return true;
            case TraverseInteractive.CharacterRotationIdle.Along:
                look = traverse.Transform.InverseTransformDirection(characterForward).z < 0f ? -forward : forward;
                return true;
            default:
                throw new ArgumentOutOfRangeException(nameof(traverse.RotationIdle), traverse.RotationIdle, "Unknown idle rotation");
        }
    }

    /// <summary>Turns from <paramref name="from"/> toward <paramref name="to"/> by at most <paramref name="maxDegrees"/>.</summary>
    private static Quaternion TurnToward(Quaternion from, Quaternion to, float maxDegrees)
    {
        float dot = MathF.Abs(Quaternion.Dot(from, to));
        float angle = 2f * MathF.Acos(MathF.Min(dot, 1f)) * Maths.Rad2Deg;
        if (dot > ALIGNED_DOT || angle == 0f) return to;
        return Quaternion.Slerp(from, to, MathF.Min(1f, MathF.Max(maxDegrees, 0f) / angle));
    }

    // How far below the strip point the character's origin goes, in heights: the anchor sits on the strip.
    private float AnchorHeight() => m_Anchor switch
    {
        Anchor.Crown => 1f,
        Anchor.Center => 0.5f,
        Anchor.Feet => 0f,
        _ => throw new ArgumentOutOfRangeException(nameof(m_Anchor), m_Anchor, "Unknown anchor"),
    };

    private static void Play(Character character, AnimationClip clip, ConfigGesture config) =>
        character.Gestures.CrossFadeUnawaited(clip, null, BlendMode.Blend, config, true);
}
