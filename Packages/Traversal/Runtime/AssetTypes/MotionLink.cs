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

    [NonSerialized] private string? m_RunnerName;
    [NonSerialized] private string? m_RunnerNameOf;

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

    /// <summary>False when the motion cannot start: clip mode without a clip, the character gone, or its conditions refuse.</summary>
    internal bool CanStart(Character character, Args args) =>
        !(m_Mode == Mode.AnimationClip && m_AnimationClip is null) && character.IsPresent() && CanUse(args);

    /// <summary>Runs the start list and takes the character's movement and gravity over; answers whom it was following.</summary>
    internal FollowInfo? TakeOver(Character character, Args args)
    {
        m_OnStart?.Run(args).Forget(args.Self);
        FollowInfo? following = character.Motion.Following;
        character.Motion.MoveToDirection(Vector3.zero, Space.World, 0);
        character.Motion.MoveToDirection(Vector3.zero, Space.World, MOVE_DIRECTION_KEY);
        character.Driver.SetGravityInfluence(GRAVITY_KEY, m_Gravity);
        character.Driver.ResetVerticalVelocity();
        return following;
    }

    internal float PlaySpeed(Args args) => AtLeast((float)(m_AnimationSpeed?.Get(args) ?? 1d), MIN_ANIMATION_SPEED);

    /// <summary>
    /// Clip mode: plays the clip and its sequence. Answers the sequence's task when its run ended inside this call;
    /// none when it goes on, and then <paramref name="ending"/> is told once it ends.
    /// </summary>
    internal Task? PlayClip(Character character, float speed, ICancellable cancel, Args args, ISequenceEnding ending)
    {
        AnimationClip clip = m_AnimationClip!;
        var gesture = new ConfigGesture(0f, clip.Length, speed, true, m_TransitionIn, m_TransitionOut);
        character.Gestures.CrossFadeUnawaited(clip, m_Mask, BlendMode.Blend, gesture, true);
        float duration = MathF.Max(clip.Length / speed - m_TransitionOut, 0f);
        return AnimationSequence.RunThenTell(RunnerName, character.Time, speed, duration, clip, cancel, args, ending);
    }

    /// <summary>State mode: the layer the state plays on; read before it plays, so a state that fails to start is still stopped.</summary>
    internal int StateLayer(Args args) => (int)(m_Layer?.Get(args) ?? 1d);

    internal void PlayState(Character character, int layer, float speed, Args args)
    {
        var state = new ConfigState(0f, speed, 1f, m_TransitionIn, m_TransitionOut);
        character.States.SetState(m_AnimationState, layer, BlendMode.Blend, state).Forget(args.Self);
    }

    /// <summary>State mode: where the path runs, for a link with a type; false when there is no path to run.</summary>
    internal bool TryBeginPath(Character character, Args args, out StatePath path)
    {
        path = default;
        if (args.Self.Get<TraverseLink>() is not { } link || link.Type is not { } type) return false;

        path.StartAnchor = CharacterPosition(character);
        path.StartRotation = character.Transform.Rotation;
        TraverseLinkData data = type.ToTraverseLinkData(character, link);
        Transform linkTransform = link.Transform;
        path.A = linkTransform.TransformPoint(data.positionA);
        path.B = linkTransform.TransformPoint(data.positionB);
        path.RotationA = linkTransform.Rotation * data.rotationA;
        path.RotationB = linkTransform.Rotation * data.rotationB;

        path.MoveSpeed = AtLeast((float)(m_MovementSpeed?.Get(args) ?? 0d), MIN_MOVEMENT_SPEED);
        path.Time = character.Time;
        path.Start = path.Time.Now;
        return true;
    }

    /// <summary>
    /// One frame of the state-mode path: a blend from where the character stood onto the start, then the eased,
    /// lifted way to the end. True once the path is over or must stop; false to go on next frame.
    /// </summary>
    internal bool Advance(Character character, ICancellable cancel, ref StatePath path)
    {
        TimeMode time = path.Time;
        while (true)
        {
            if (MustStop(character, cancel)) return true;
            if (!path.OnWay)
            {
                bool isLastBlend = !(time.Now < path.Start + m_TransitionTime);
                float e = Easing.Get(m_TransitionEase, isLastBlend ? 1f : (time.Now - path.Start) / m_TransitionTime);
                Step(character, Vector3.Lerp(path.StartAnchor, path.A, e), Quaternion.Lerp(path.StartRotation, path.RotationA, e), path.MoveSpeed);
                if (!isLastBlend) return false;
                if (path.A == path.B) return true;

                // Out of time: that last step landed exactly on the start, so the way on begins this frame.
                path.OnWay = true;
                path.Duration = Vector3.Distance(path.A, path.B) / path.MoveSpeed;
                path.Start = time.Now;
                continue;
            }

            bool isLast = !(time.Now < path.Start + path.Duration);
            float s = isLast ? 1f : (time.Now - path.Start) / path.Duration;
            float eased = Easing.Get(m_MovementEase, s);
            float l = Easing.Get(m_LiftEase, s);
            Vector3 target = Vector3.Lerp(path.A, path.B, eased) + Vector3.up * (m_Lift * 4f * l * (1f - l));
            Step(character, target, Quaternion.Lerp(path.RotationA, path.RotationB, eased), path.MoveSpeed);
            return isLast;
        }
    }

    /// <summary>Gives the character back however the motion ended, then runs the finish list.</summary>
    internal void Finish(Character character, FollowInfo? following, int? layer, Args args)
    {
        if (character.IsPresent()) Release(character, following, layer);
        m_OnFinish?.Run(args).Forget(args.Self);
    }

    // The runner's name, made again only when the motion is renamed.
    private string RunnerName
    {
        get
        {
            string name = Name;
            if (m_RunnerName is null || !ReferenceEquals(m_RunnerNameOf, name))
            {
                m_RunnerName = TextUtils.Humanize(name);
                m_RunnerNameOf = name;
            }
            return m_RunnerName!;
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
