using Engine;
using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Traversal;

/// <summary>
/// A strip a character holds on to and moves along by input: a route up a wall, a ledge to shimmy along. It
/// runs along local z from A to B, is <see cref="Width"/> wide along local x, and its normal is the
/// transform's up. Its edges exit or continue into another traverse; its connections are where a character
/// may change to on request.
/// </summary>
[ComponentMenu("Tessaline/Traversal/Traverse Interactive")]
public class TraverseInteractive : Traverse
{
    public enum CharacterRotationMode
    {
        None = 0,
        Path = 1,
        Fixed = 2,
    }

    public enum CharacterRotationIdle
    {
        DoNotChange = 0,
        Right = 1,
        Left = 2,
        Along = 3,
    }

    private const float EDGE_PUSH = 0.1f;
    // A score this far below zero still counts: an entry almost at right angles to the direction.
    private const float MIN_SCORE = -0.01f;
    private const float CHOICE_LINE_SECONDS = 1f;
    private const float END_RADIUS = 0.05f;
    private const float MARKER_SIZE = 0.2f;

    private static readonly Color TakenColor = new(0f, 1f, 0f, 1f);
    private static readonly Color RejectedColor = new(1f, 0f, 0f, 1f);
    private static readonly Color StripColor = new(0f, 1f, 0f, 1f);
    private static readonly Color ConnectionColor = new(1f, 0.92156863f, 0.015686275f, 1f);

    [Serialized] private MotionInteractive? m_Motion;
    [Serialized] private float m_PositionA = -2f;
    [Serialized] private float m_PositionB = 2f;
    [Serialized] private float m_Width = 0f;
    [Serialized] private CharacterRotationMode m_RotationMode = CharacterRotationMode.Fixed;
    [Serialized] private CharacterRotationIdle m_RotationIdle = CharacterRotationIdle.DoNotChange;
    [Serialized] private Vector3 m_Rotation;
    [Serialized] private bool m_ExitOnEdgeA;
    [Serialized] private bool m_ExitOnEdgeB;
    [Serialized] private Traverse? m_ContinueA;
    [Serialized] private Traverse? m_ContinueB;
    [Serialized] private List<Connection> m_Connections = new();

    // Reused by the connection choices, which run often (every frame of a held direction) and keep no arguments.
    [NonSerialized] private readonly Args m_ChoiceArgs = new();

    public override MotionBase? Motion => m_Motion;

    public MotionInteractive? MotionInteractive
    {
        get => m_Motion;
        internal set => m_Motion = value;
    }

    public CharacterRotationMode RotationMode
    {
        get => m_RotationMode;
        internal set => m_RotationMode = value;
    }

    public CharacterRotationIdle RotationIdle
    {
        get => m_RotationIdle;
        internal set => m_RotationIdle = value;
    }

    public Vector3 RotationValue
    {
        get => m_Rotation;
        internal set => m_Rotation = value;
    }

    public float PositionA
    {
        get => m_PositionA;
        internal set => m_PositionA = value;
    }

    public float PositionB
    {
        get => m_PositionB;
        internal set => m_PositionB = value;
    }

    public float Width
    {
        get => m_Width;
        internal set => m_Width = value;
    }

    public bool ExitOnEdgeA
    {
        get => m_ExitOnEdgeA;
        internal set => m_ExitOnEdgeA = value;
    }

    public bool ExitOnEdgeB
    {
        get => m_ExitOnEdgeB;
        internal set => m_ExitOnEdgeB = value;
    }

    public Traverse? ContinueA
    {
        get => m_ContinueA;
        internal set => m_ContinueA = value;
    }

    public Traverse? ContinueB
    {
        get => m_ContinueB;
        internal set => m_ContinueB = value;
    }

    /// <summary>The live list: instructions add, remove and clear entries at run time.</summary>
    public List<Connection> Connections => m_Connections ??= new List<Connection>();

    /// <summary>Runs the character on this strip until its motion ends; continuing elsewhere is the motion's to start.</summary>
    public Task Enter(Character? character, InteractiveTransitionData transition) =>
        RunTraversal(character, async (runner, args, token) =>
        {
            await m_Motion!.Enter(this, runner, args, transition, token);
            return true;
        });

    /// <summary>The character's anchor projected onto the strip's plane and clamped onto the strip; the origin without a motion.</summary>
    public override Vector3 CalculateStartPosition(Character character)
    {
        if (m_Motion is null) return Vector3.zero;
        Vector3 point = m_Motion.CharacterPosition(character);
        Transform transform = Transform;
        Vector3 normal = transform.Up.Normalized;
        Vector3 onPlane = point - normal * (Vector3.Dot(point, normal) - Vector3.Dot(transform.Position, normal));
        return transform.TransformPoint(ClampInBounds(transform.InverseTransformPoint(onPlane)));
    }

    public Vector3 ClampInBounds(Vector3 localPosition)
    {
        float half = m_Width * 0.5f;
        return new Vector3(
            ClampLowerFirst(localPosition.x, -half, half),
            0f,
            ClampLowerFirst(localPosition.z, m_PositionA, m_PositionB));
    }

    public bool PushingOutA(Vector3 currentLocalPosition, Vector3 direction) =>
        direction.z < -EDGE_PUSH && Maths.Approximately(currentLocalPosition.z, m_PositionA);

    public bool PushingOutB(Vector3 currentLocalPosition, Vector3 direction) =>
        direction.z > EDGE_PUSH && Maths.Approximately(currentLocalPosition.z, m_PositionB);

    /// <summary>Whether <paramref name="traverse"/> is listed, usable, and in range of the character now.</summary>
    public bool IsCandidateConnection(Character character, Traverse? traverse)
    {
        if (traverse is null) return false;
        Args args = ChoiceArgs(character);
        foreach (Connection connection in Connections)
        {
            if (connection?.Traverse != traverse || !IsUsable(traverse, args)) continue;
            float distance = Vector3.Distance(character.Transform.Position, traverse.CalculateStartPosition(character));
            if (distance <= connection.MaxDistance) return true;
        }

        return false;
    }

    /// <summary>
    /// The connection that lies best in a screen direction (x right, y up) seen through <paramref name="view"/>;
    /// the closest one in range when the direction is zero.
    /// </summary>
    public Traverse? GetCandidateConnection(Character character, Camera view, Vector2 direction)
    {
        Args args = ChoiceArgs(character);
        return direction.SqrMagnitude < 1e-10f
            ? Closest(character, args)
            : Toward(character, view, direction, args);
    }

    public override void OnGizmos()
    {
        Transform transform = Transform;
        Vector3 a = transform.TransformPoint(new Vector3(0f, 0f, m_PositionA));
        Vector3 b = transform.TransformPoint(new Vector3(0f, 0f, m_PositionB));
        Color previous = DebugDraw.Color;
        DebugDraw.Color = StripColor;
        DebugDraw.Line(a, b);
        DebugDraw.WireSphere(a, END_RADIUS);
        DebugDraw.WireSphere(b, END_RADIUS);

        if (m_RotationMode == CharacterRotationMode.Fixed)
            DebugDrawExtensions.TriangleMarker((a + b) * 0.5f, transform.Rotation * Quaternion.Euler(m_Rotation), MARKER_SIZE);

        if (m_Width > float.Epsilon)
        {
            float w = m_Width * 0.5f;
            Outline(transform, new Vector3(-w, 0f, m_PositionA), new Vector3(-w, 0f, m_PositionB));
            Outline(transform, new Vector3(w, 0f, m_PositionA), new Vector3(w, 0f, m_PositionB));
            Outline(transform, new Vector3(-w, 0f, m_PositionA), new Vector3(w, 0f, m_PositionA));
            Outline(transform, new Vector3(-w, 0f, m_PositionB), new Vector3(w, 0f, m_PositionB));
        }

        DebugDraw.Color = ConnectionColor;
        foreach (Connection connection in Connections)
        {
            if (connection?.Traverse.IsPresent() == true) DebugDraw.Line(transform.Position, connection.Traverse!.Transform.Position);
        }

        DebugDraw.Color = previous;
    }

    private Traverse? Closest(Character character, Args args)
    {
        float bestDistance = float.PositiveInfinity;
        Traverse? result = null;
        foreach (Connection connection in Connections)
        {
            if (connection?.Traverse is not { } traverse || !IsUsable(traverse, args)) continue;
            float distance = Vector3.Distance(character.Transform.Position, traverse.CalculateStartPosition(character));
            if (distance < bestDistance && distance <= connection.MaxDistance)
            {
                bestDistance = distance;
                result = traverse;
            }
        }

        return result;
    }

    private Traverse? Toward(Character character, Camera view, Vector2 direction, Args args)
    {
        float bestScore = float.NegativeInfinity;
        Traverse? result = null;
        foreach (Connection connection in Connections)
        {
            if (connection?.Traverse is not { } traverse || !IsUsable(traverse, args)) continue;
            Vector3 anchor = traverse.Motion!.CharacterPosition(character);
            Vector3 start = traverse.CalculateStartPosition(character);
            Vector3 anchorOnScreen = view.WorldToScreenPoint(anchor);
            Vector3 startOnScreen = view.WorldToScreenPoint(start);
            // Behind the camera a point projects mirrored, and on its plane not at all.
            if (!(anchorOnScreen.z > 0f) || !(startOnScreen.z > 0f)) continue;

            Vector2 onScreen = new Vector2(startOnScreen.x - anchorOnScreen.x, startOnScreen.y - anchorOnScreen.y).Normalized;
            float score = Vector2.Dot(direction, onScreen);
            if (score < MIN_SCORE || score < bestScore) continue;

            bool inRange = Vector3.Distance(anchor, start) <= connection.MaxDistance;
            if (inRange)
            {
                result = traverse;
                bestScore = score;
            }

            if (DebugDraw.Enabled) DebugDraw.Line(anchor, start, inRange ? TakenColor : RejectedColor, CHOICE_LINE_SECONDS);
        }

        return result;
    }

    private Args ChoiceArgs(Character character)
    {
        m_ChoiceArgs.ChangeSelf(SceneObject);
        m_ChoiceArgs.ChangeTarget(character.SceneObject);
        return m_ChoiceArgs;
    }

    private static bool IsUsable(Traverse traverse, Args args) =>
        traverse.IsPresent() && traverse.Motion is { } motion && motion.CanUse(args);

    private static void Outline(Transform transform, Vector3 from, Vector3 to) =>
        DebugDraw.Line(transform.TransformPoint(from), transform.TransformPoint(to));

    // Below the lower bound gives the lower bound, so bounds given the wrong way round snap to one of them.
    private static float ClampLowerFirst(float value, float lower, float upper) =>
        value < lower ? lower : value > upper ? upper : value;
}
