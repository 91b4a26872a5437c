using Engine;
using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>
/// The ribbon a swinging weapon leaves behind: records the edge between two points on the striker every frame
/// of a strike and draws the newest stretch of that path, fading out once the strike ends.
/// </summary>
[Serializable]
public sealed class Trail
{
    public enum State
    {
        Inactive = 0,
        Running = 1,
        Fading = 2,
    }

    public const int DEFAULT_QUADS = 32;
    public const float DEFAULT_LENGTH = 2f;
    public const float MIN_LENGTH = 0.001f;
    public const float FADE_TIME = 0.15f;

    // Beyond a few thousand quads the arc-length step rounds away against the path length and the walk stalls.
    public const int MAX_QUADS = 4096;

    public static readonly int PROPERTY_COLOR = ShaderProperty.Color;
    public static readonly Color GIZMOS_TRAIL_COLOR = new(0f, 1f, 0f, 1f);
    public static readonly Color GIZMOS_EDGE_COLOR = new(1f, 1f, 0f, 1f);
    public const float GIZMOS_EDGE_RADIUS = 0.02f;

    [Serialized] private Vector3 m_PointA = new(0.25f, 0f, 0f);
    [Serialized] private Vector3 m_PointB = new(-0.25f, 0f, 0f);
    [Serialized] private int m_Quads = DEFAULT_QUADS;
    [Serialized] private float m_Length = DEFAULT_LENGTH;
    [Serialized] private Material? m_Material;

    [NonSerialized] private Striker? m_Striker;
    [NonSerialized] private Character? m_Character;
    [NonSerialized] private Skill? m_Skill;
    [NonSerialized] private State m_State;
    [NonSerialized] private RenderParameters m_Params;
    [NonSerialized] private float m_FadeTime;
    [NonSerialized] private float m_FadeDuration;
    [NonSerialized] private TrailArc? m_TrailArc;
    [NonSerialized] private TrailMesh? m_TrailMesh;
    [NonSerialized] private PropertyBlock? m_PropertyBlock;

    public Trail() { }

    public Trail(Vector3 pointA, Vector3 pointB, int quads = DEFAULT_QUADS, float length = DEFAULT_LENGTH, Material? material = null)
    {
        m_PointA = pointA;
        m_PointB = pointB;
        m_Quads = quads;
        m_Length = length;
        m_Material = material;
    }

    public Vector3 EdgeA => EdgeTransform.TransformPoint(m_PointA);

    public Vector3 EdgeB => EdgeTransform.TransformPoint(m_PointB);

    public bool IsActive => m_Skill is null || m_Skill.Trail.IsActive;

    public int Quads => Math.Clamp(m_Skill is { Trail.HasQuads: true } ? m_Skill.Trail.Quads : m_Quads, 0, MAX_QUADS);

    public float Length => MathF.Max(m_Skill is { Trail.HasLength: true } ? m_Skill.Trail.Length : m_Length, MIN_LENGTH);

    public Material? Material => m_Skill is { Trail.HasMaterial: true } ? m_Skill.Trail.Material : m_Material;

    public float Visibility => m_State switch
    {
        State.Inactive => 0f,
        State.Running => 1f,
        State.Fading => Maths.Clamp01(1f - (Time - m_FadeTime) / m_FadeDuration),
        _ => throw new ArgumentOutOfRangeException(nameof(State), m_State, null),
    };

    /// <summary>Now, in the attacking character's time mode (game time before any strike).</summary>
    public float Time => m_Character is not null ? m_Character.Time.Now : Engine.Time.Now;

    public IReadOnlyList<Segment> Segments => Arc.Output;

    public State CurrentState => m_State;

    /// <summary>The skill of the last strike; none before the first.</summary>
    public Skill? Skill => m_Skill;

    /// <summary>The knots recorded since the strike began.</summary>
    public int KnotCount => Arc.KnotCount;

    /// <summary>The cross-sections resampled from the path this frame, the newest knot not counted.</summary>
    public int SampleCount => Arc.Samples.Count;

    /// <summary>The mesh the ribbon is drawn with, rebuilt in place each frame.</summary>
    public Mesh Mesh => (m_TrailMesh ?? throw NotAwake()).Mesh;

    /// <summary>What the ribbon is drawn with: the material chosen at start and the block carrying the fade.</summary>
    public RenderParameters Parameters => m_Params;

    private TrailArc Arc => m_TrailArc ?? throw NotAwake();

    private Transform EdgeTransform => (m_Striker ?? throw NotAwake()).Transform;

    public void Awake(Striker striker)
    {
        m_Striker = striker;
        m_PropertyBlock = new PropertyBlock();
        m_Params = new RenderParameters(null)
        {
            Layer = 0,
            RenderingLayerMask = RenderParameters.DefaultRenderingLayerMask,
        };
        m_TrailArc = new TrailArc(this);
        m_TrailMesh = new TrailMesh(this);
    }

    public void OnEnable()
    {
        m_State = State.Inactive;
        m_TrailArc?.OnEnable();
        m_TrailMesh?.OnEnable();
    }

    public void OnDisable()
    {
        m_TrailArc?.OnDisable();
        m_TrailMesh?.OnDisable();
    }

    public void Start(Character character, Skill skill)
    {
        m_Character = character;
        m_Skill = skill;
        m_Params.Material = Material;
        m_Params.Properties = m_PropertyBlock;
        // Without a material nothing sets the colour, so a colour left from an earlier skill must not show.
        if (m_Params.Material is null) m_PropertyBlock?.Clear();
        Arc.Start();
        m_TrailMesh?.Start();
        if (IsActive) m_State = State.Running;
    }

    public void Stop()
    {
        m_TrailArc?.Stop();
        m_TrailMesh?.Stop();
        if (m_State != State.Running) return;
        m_FadeDuration = FADE_TIME;
        m_FadeTime = Time;
        m_State = State.Fading;
    }

    public void Update()
    {
        if (m_State == State.Inactive || m_TrailArc is null || m_TrailMesh is null) return;
        m_TrailArc.Update();
        m_TrailMesh.Update();

        float alpha = 1f;
        if (m_State == State.Fading)
        {
            float elapsed = Time - m_FadeTime;
            alpha = 1f - elapsed / m_FadeDuration;
            if (elapsed >= m_FadeDuration) m_State = State.Inactive;
        }

        if (m_Params.Material is { } material)
        {
            Color color = material.Color;
            color.a *= alpha;
            m_PropertyBlock!.SetColor(PROPERTY_COLOR, color);
        }

        Graphics.Submit(m_Params, m_TrailMesh.Mesh, 0, Matrix4x4.identity);
    }

    public void OnDrawGizmos(Striker striker)
    {
        Transform transform = striker.Transform;
        Vector3 a = transform.TransformPoint(m_PointA);
        Vector3 b = transform.TransformPoint(m_PointB);
        DebugDraw.Color = GIZMOS_EDGE_COLOR;
        DebugDraw.Line(a, b);
        DebugDrawExtensions.Octahedron(a, Quaternion.identity, GIZMOS_EDGE_RADIUS, 3);
        DebugDrawExtensions.Octahedron(b, Quaternion.identity, GIZMOS_EDGE_RADIUS, 3);

        if (!Application.IsPlaying || m_State == State.Inactive || m_TrailArc is not { Output.Count: > 0 } arc) return;
        DebugDraw.Color = GIZMOS_TRAIL_COLOR;
        var output = arc.Output;
        for (int i = 0; i < output.Count; i++)
        {
            DebugDraw.Line(output[i].A, output[i].B);
            if (i == 0) continue;
            DebugDraw.Line(output[i - 1].A, output[i].A);
            DebugDraw.Line(output[i - 1].B, output[i].B);
        }
    }

    private static InvalidOperationException NotAwake() => new("The trail is used before its striker woke.");
}
