using Engine;
using Engine.Animation;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Traversal;

/// <summary>
/// How a character crosses a traverse link: either one animation clip whose movement a timeline warps onto
/// the link's start and end (clip mode), or an animation state while a scripted, eased path with an optional
/// arc carries it (state mode).
/// </summary>
[AssetMenu("Tessaline/Traversal/Motion Link", FileName = "Motion Link", Order = 50)]
public class MotionLink : MotionBase, IStageGizmos
{
    public enum Mode
    {
        AnimationClip = 0,
        AnimationState = 1,
    }

    private const float MIN_ANIMATION_SPEED = 0.01f;
    private const float MIN_MOVEMENT_SPEED = 0.1f;

    [Serialized] private Mode m_Mode = Mode.AnimationClip;
    [Serialized] private AnimationClip? m_AnimationClip = null;
    [Serialized] private AnimationMask? m_Mask = null;
    [Serialized] private AnimationStateAsset? m_AnimationState = null;
    [Serialized] private PropertyGetInteger m_Layer = GetDecimalInteger.Create(1);
    [Serialized] private float m_TransitionTime = 0.25f;
    [Serialized] private Easing.Type m_TransitionEase = Easing.Type.QuadInOut;
    [Serialized] private PropertyGetDecimal m_MovementSpeed = GetDecimalConstant.Create(3);
    [Serialized] private Easing.Type m_MovementEase = Easing.Type.QuadInOut;
    [Serialized] private float m_Lift = 0f;
    [Serialized] private Easing.Type m_LiftEase = Easing.Type.Linear;
    [Serialized] private RunTraverseSequence m_AnimationSequence = new();
    [Serialized] private PropertyGetDecimal m_AnimationSpeed = GetDecimalConstant.Create(1);
    [Serialized] private string? m_EditorModelPath;

    public Mode AnimationMode => m_Mode;

    public Anchor Anchor => m_Anchor;

    public RunTraverseSequence AnimationSequence => m_AnimationSequence ??= new RunTraverseSequence();

    /// <summary>The model shown in the editor's preview; never read at run time.</summary>
    public string? EditorModelPath
    {
        get => m_EditorModelPath;
        set => m_EditorModelPath = value;
    }

    public override AnimationClip? GetExitAnimation(Vector3 direction, Quaternion rotation) => null;

    public void StageGizmos(SceneObject stage) { }

    /// <summary>
    /// Carries the character across. True when the motion ran and was not cancelled; false when it could not
    /// start or was cancelled. The character is released however the motion ends.
    /// </summary>
    public async Task<bool> Run(Character character, Args args, ICancellable cancel)
    {
        if ((m_Mode == Mode.AnimationClip && m_AnimationClip is null) || !character.IsPresent() || !CanUse(args)) return false;

        m_OnStart?.Run(args).Forget(args.Self);
        FollowInfo? following = character.Motion.Following;
        character.Motion.MoveToDirection(Vector3.zero, Space.World, 0);
        character.Motion.MoveToDirection(Vector3.zero, Space.World, MOVE_DIRECTION_KEY);
        character.Driver.SetGravityInfluence(GRAVITY_KEY, m_Gravity);
        character.Driver.ResetVerticalVelocity();

        // Released however the rest ends, a faulting getter included; a layer that was never read is not stopped.
        int? layer = null;
        try
        {
            float speed = AtLeast((float)(m_AnimationSpeed?.Get(args) ?? 1d), MIN_ANIMATION_SPEED);
            switch (m_Mode)
            {
                case Mode.AnimationClip:
                    AnimationClip clip = m_AnimationClip!;
                    var gesture = new ConfigGesture(0f, clip.Length, speed, true, m_TransitionIn, m_TransitionOut);
                    character.Gestures.CrossFadeUnawaited(clip, m_Mask, BlendMode.Blend, gesture, true);
                    float duration = MathF.Max(clip.Length / speed - m_TransitionOut, 0f);
                    await AnimationSequence.Run(TextUtils.Humanize(Name), character.Time, speed, duration, clip, cancel, args);
                    break;

                case Mode.AnimationState:
                    layer = (int)(m_Layer?.Get(args) ?? 1d);
                    var state = new ConfigState(0f, speed, 1f, m_TransitionIn, m_TransitionOut);
                    character.States.SetState(m_AnimationState, layer.Value, BlendMode.Blend, state).Forget(args.Self);
                    await StateSequence(character, cancel, args);
                    break;

                default:
                    throw new ArgumentOutOfRangeException(nameof(m_Mode), m_Mode, "Unknown motion link mode");
            }
        }
        finally
        {
            if (character.IsPresent()) Release(character, following, layer);
            m_OnFinish?.Run(args).Forget(args.Self);
        }

        return !cancel.IsCancelled;
    }

    /// <summary>The state-mode path: a blend from where the character stands onto the start, then the eased, lifted way to the end.</summary>
    public async Task StateSequence(Character character, ICancellable cancel, Args args)
    {
        if (args.Self.Get<TraverseLink>() is not { } link || link.Type is not { } type) return;

        Vector3 startAnchor = CharacterPosition(character);
        Quaternion startRotation = character.Transform.Rotation;
        TraverseLinkData data = type.ToTraverseLinkData(character, link);
        Transform linkTransform = link.Transform;
        Vector3 a = linkTransform.TransformPoint(data.positionA);
        Vector3 b = linkTransform.TransformPoint(data.positionB);
        Quaternion rotationA = linkTransform.Rotation * data.rotationA;
        Quaternion rotationB = linkTransform.Rotation * data.rotationB;

        float moveSpeed = AtLeast((float)(m_MovementSpeed?.Get(args) ?? 0d), MIN_MOVEMENT_SPEED);
        TimeMode time = character.Time;

        float start = time.Now;
        while (true)
        {
            if (MustStop(character, cancel)) return;
            bool isLast = !(time.Now < start + m_TransitionTime);
            float e = Easing.Get(m_TransitionEase, isLast ? 1f : (time.Now - start) / m_TransitionTime);
            Step(character, Vector3.Lerp(startAnchor, a, e), Quaternion.Lerp(startRotation, rotationA, e), moveSpeed);
            // Out of time: that last step landed exactly on the start, so the path goes on this frame.
            if (isLast) break;
            await Awaiters.NextFrame();
        }

        if (a == b) return;

        float movementDuration = Vector3.Distance(a, b) / moveSpeed;
        start = time.Now;
        while (true)
        {
            if (MustStop(character, cancel)) return;
            bool isLast = !(time.Now < start + movementDuration);
            float s = isLast ? 1f : (time.Now - start) / movementDuration;
            float e = Easing.Get(m_MovementEase, s);
            float l = Easing.Get(m_LiftEase, s);
            Vector3 target = Vector3.Lerp(a, b, e) + Vector3.up * (m_Lift * 4f * l * (1f - l));
            Step(character, target, Quaternion.Lerp(rotationA, rotationB, e), moveSpeed);
            if (isLast) break;
            await Awaiters.NextFrame();
        }
    }

    private void Step(Character character, Vector3 target, Quaternion rotation, float moveSpeed)
    {
        Vector3 delta = target - CharacterPosition(character);
        character.Motion.MoveToDirection(delta.Normalized * moveSpeed, Space.World, MOVE_DIRECTION_KEY);
        character.Driver.AddPosition(delta);
        character.Driver.SetRotation(rotation);
    }

    private void Release(Character character, FollowInfo? following, int? layer)
    {
        if (m_Mode == Mode.AnimationState)
        {
            if (layer is { } stateLayer) character.States.Stop(stateLayer, 0f, m_TransitionOut);
        }
        else if (m_AnimationClip is not null) character.Gestures.Stop(m_AnimationClip, 0f, m_TransitionOut);
        character.Motion.StopToDirection(MOVE_DIRECTION_KEY);
        character.Driver.RemoveGravityInfluence(GRAVITY_KEY);
        if (following is { } follow) character.Motion.StartFollowingTarget(follow.Target, follow.MinRadius, follow.MaxRadius, 1);
        ApplyMomentum(character);
    }

    private static bool MustStop(Character character, ICancellable cancel) =>
        ApplicationManager.IsExiting || cancel.IsCancelled || !character.IsPresent();
}
