/*
 * Runs a thrown rope as a phase machine in the frame update and a particle chain in the fixed
 * update. Throw seeds the chain and starts the clock; each Tick then moves through the phases and
 * sets CurrentPointA, CurrentPointB, CurrentGravity and CurrentTensionFactor, which Simulate reads
 * in the fixed step to move m_Segments. Tick blends each particle's last two positions for the
 * LineRenderer and puts the hook at the last drawn point. Stop, called by the finished reel or
 * from outside, clears the chain and hides line and hook.
 */
using System.Runtime.InteropServices;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Traversal;

/// <summary>
/// A line a character throws from a source at a target: it flies in an arc, pulls tight and is reeled back in,
/// while a particle chain in the fixed step makes it sag and swing. It draws only; it moves no character.
/// </summary>
[ComponentMenu("Tessaline/Traversal/Utils/Rope")]
[UpdateOrder(51)]
[Requires(typeof(LineRenderer))]
public class Rope : Component
{
    /// <summary>
    /// UpdatePhase goes through these in order, at most one step per Tick, so a phase of zero
    /// duration still takes one frame. StopWithReel may jump straight to Reeling.
    /// </summary>
    public enum Phase
    {
        None = 0,
        Anticipating = 1,
        Throwing = 2,
        Tensioning = 3,
        Reeling = 4,
    }

    private const float TINY = 0.00001f;

    [Serialized] private int m_Resolution = 32;
    [Serialized] private int m_SolverIterations = 10;
    [Serialized] private RopeConfig m_Config = RopeConfig.Default;
    [Serialized] private PropertyGetInstantiate m_Hook = new();
    [Serialized] private Vector3 m_HookRotation = Vector3.zero;

    [NonSerialized] private LineRenderer? m_Line;
    [NonSerialized] private SceneObject? m_HookInstance;
    [NonSerialized] private float m_RandomCycleOffset;
    [NonSerialized] private Phase m_Phase = Phase.None;
    [NonSerialized] private float m_StartTime;
    [NonSerialized] private Character? m_Character;
    [NonSerialized] private Transform? m_Source;
    [NonSerialized] private Transform? m_Target;
    [NonSerialized] private float m_AnticipationDuration;
    [NonSerialized] private float m_ThrowDuration;
    [NonSerialized] private float m_TensionDuration;
    [NonSerialized] private float m_ReelDuration;
    [NonSerialized] private readonly List<RopeSegment> m_Segments = new();
    [NonSerialized] private Vector3[] m_DrawPoints = Array.Empty<Vector3>();

    public Vector3 CurrentPointA { get; set; }

    public Vector3 CurrentPointB { get; set; }

    public Vector3 CurrentGravity { get; set; }

    public float CurrentTensionFactor { get; set; }

    public Phase CurrentPhase => m_Phase;

    /// <summary>How many points the line was last handed.</summary>
    public int DrawnPointCount { get; private set; }

    public SceneObject? HookInstance => m_HookInstance;

    public int Resolution
    {
        get => m_Resolution;
        set => m_Resolution = value;
    }

    public int SolverIterations
    {
        get => m_SolverIterations;
        set => m_SolverIterations = value;
    }

    public RopeConfig Config
    {
        get => m_Config;
        set => m_Config = value;
    }

    public PropertyGetInstantiate Hook
    {
        get => m_Hook;
        set => m_Hook = value;
    }

    public Vector3 HookRotation
    {
        get => m_HookRotation;
        set => m_HookRotation = value;
    }

    /// <summary>The particles of the current throw, in order from the source.</summary>
    public IReadOnlyList<RopeSegment> Segments => m_Segments;

    protected override void OnAwake()
    {
        m_Line = SceneObject.GetComponent<LineRenderer>();
        m_RandomCycleOffset = Rng.Range(0f, MathF.PI);
        if (m_Line is not null) m_Line.Enabled = false;
    }

    protected override void OnEnable()
    {
        if (m_HookInstance.IsPresent()) Destroy(m_HookInstance);
        // The hook is made once per enabling, hidden, and reused by each throw, so a changed Hook
        // shows only after the component is enabled again.
        m_HookInstance = m_Hook.Get(new Args(SceneObject, SceneObject), Transform.Position, Transform.Rotation);
        m_HookInstance?.SetActive(false);
    }

    protected override void OnDisable()
    {
        if (m_HookInstance.IsPresent()) Destroy(m_HookInstance);
        m_HookInstance = null;
    }

    protected override void OnDestroy() => m_DrawPoints = Array.Empty<Vector3>();

    public void Throw(Character? character, Transform? source, Transform? target,
        float anticipationDuration, float throwDuration, float tensionDuration, float reelDuration)
    {
        m_Phase = Phase.None;
        m_Segments.Clear();

        // A refused throw must not leave the last throw's line and hook on screen with nothing to stop them.
        if (!character.IsPresent() || !source.IsPresent() || !target.IsPresent())
        {
            Forget();
            return;
        }

        m_Character = character;
        m_Source = source;
        m_Target = target;
        m_AnticipationDuration = anticipationDuration;
        m_ThrowDuration = throwDuration;
        m_TensionDuration = tensionDuration;
        m_ReelDuration = reelDuration;

        CurrentPointA = source.Position;
        CurrentPointB = character.Transform.TransformPoint(new Vector3(0f, 0f, 0.01f));
        CurrentTensionFactor = 1f;
        CurrentGravity = Vector3.zero;

        // Read once per throw, so a new Resolution waits for the next Throw. Particles are placed
        // at i / resolution, so with 32 the last one sits at 31/32 of the span until Simulate pins
        // it to the end.
        int resolution = m_Resolution;
        for (int i = 0; i < resolution; i++)
        {
            m_Segments.Add(new RopeSegment(Vector3.Lerp(CurrentPointA, CurrentPointB, i / (float)resolution)));
        }

        m_StartTime = character.Time.Now;
        m_Phase = Phase.Anticipating;
        if (m_Line is not null) m_Line.Enabled = true;
        m_HookInstance?.SetActive(true);
    }

    public void Stop()
    {
        if (m_Phase == Phase.None) return;
        m_Phase = Phase.None;
        m_Segments.Clear();
        Forget();
    }

    public void StopWithReel()
    {
        switch (m_Phase)
        {
            case Phase.None:
            case Phase.Reeling:
                return;
            case Phase.Anticipating:
            case Phase.Throwing:
            case Phase.Tensioning:
                // With the earlier durations at zero and the clock restarted, elapsed - a - t - n
                // in UpdatePhase is simply the time since this call, so the reel begins at its
                // first moment.
                m_AnticipationDuration = 0f;
                m_ThrowDuration = 0f;
                m_TensionDuration = 0f;
                m_Phase = Phase.Reeling;
                m_StartTime = m_Character.IsPresent() ? m_Character.Time.Now : Time.Now;
                return;
            default:
                throw new ArgumentOutOfRangeException(nameof(m_Phase), m_Phase, null);
        }
    }

    /// <summary>Two unit normals of a direction: the axis it leans on least decides the first.</summary>
    public static (Vector3 U, Vector3 V) GetNormalsToVector(Vector3 direction)
    {
        Vector3 d = direction.Normalized;
        float ax = MathF.Abs(d.x), ay = MathF.Abs(d.y), az = MathF.Abs(d.z);
        float smallest = MathF.Min(ax, MathF.Min(ay, az));

        // Leaving out the smallest component keeps u from being near zero length, since the two
        // larger ones remain. For (0, 0, 1) X is smallest, so u is (0, -1, 0) and the second
        // normal is (1, 0, 0).
        Vector3 u;
        if (Maths.Approximately(ax, smallest)) u = new Vector3(0f, -d.z, d.y);
        else if (Maths.Approximately(ay, smallest)) u = new Vector3(-d.z, 0f, d.x);
        else u = new Vector3(-d.y, d.x, 0f);

        u = u.Normalized;
        return (u, Vector3.Cross(d, u).Normalized);
    }

    protected override void OnUpdate() => Tick();

    /// <summary>One frame: advance the phase, then hand the interpolated particles to the line and place the hook.</summary>
    internal void Tick()
    {
        if (m_Line is null || !m_Character.IsPresent() || !m_Source.IsPresent() || !m_Target.IsPresent()) return;

        // Elapsed time runs on the character's clock from the throw or StopWithReel, not from the
        // start of the phase, so UpdatePhase compares it with running sums. With durations 0.2,
        // 0.5 and 0.1, tensioning ends at 0.8.
        float elapsed = m_Character.Time.Now - m_StartTime;
        UpdatePhase(m_Character, m_Source, m_Target, elapsed);

        // Counted after UpdatePhase, because a finished reel calls Stop and empties the list; the
        // check below then ends the frame before anything is drawn.
        int resolution = m_Segments.Count;
        if (resolution < 2) return;
        if (m_DrawPoints.Length != resolution) m_DrawPoints = new Vector3[resolution];

        float step = Time.FixedUnscaledDeltaTime;
        // Share of the fixed step that has passed since the last one: 0.005 seconds into a 0.02
        // step gives 0.25. It blends previous and current positions so that the line moves
        // smoothly between fixed steps.
        float alpha = step == 0f ? 0f : Maths.Clamp01((Time.UnscaledNow - Time.FixedUnscaledNow) / step);
        ReadOnlySpan<RopeSegment> segments = CollectionsMarshal.AsSpan(m_Segments);
        for (int i = 0; i < resolution - 1; i++)
        {
            m_DrawPoints[i] = Vector3.Lerp(segments[i].PreviousPosition, segments[i].CurrentPosition, alpha);
        }
        // The end point is drawn exactly, not from its particle, because Relax can leave the last
        // particle off the pin and the fixed step lags behind the frame.
        m_DrawPoints[resolution - 1] = CurrentPointB;

        // While the rope is waiting or in flight the exact end point is held back, so 32 particles
        // give 31 drawn points and the hook sits on the last drawn particle.
        int count = m_Phase is Phase.Tensioning or Phase.Reeling ? resolution : resolution - 1;
        DrawnPointCount = count;
        m_Line.SetPositions(m_DrawPoints.AsSpan(0, count));

        if (!m_HookInstance.IsPresent()) return;
        Vector3 last = m_DrawPoints[count - 1];
        Vector3 along = count >= 2 ? last - m_DrawPoints[count - 2] : Vector3.zero;
        m_HookInstance.Transform.Position = last;
        m_HookInstance.Transform.Rotation = Quaternion.LookRotation(along) * Quaternion.Euler(m_HookRotation);
    }

    private void UpdatePhase(Character character, Transform source, Transform target, float elapsed)
    {
        float a = m_AnticipationDuration, t = m_ThrowDuration, n = m_TensionDuration, r = m_ReelDuration;
        switch (m_Phase)
        {
            case Phase.None:
                return;
            case Phase.Anticipating:
            {
                CurrentPointA = source.Position;
                CurrentPointB = source.Position + character.Transform.Forward * 0.01f;
                Vector3 gravity = Physics.Gravity;
                CurrentGravity = gravity.Magnitude <= TINY ? Vector3.zero : gravity.Normalized;
                CurrentTensionFactor = 0f;
                if (elapsed >= a) m_Phase = Phase.Throwing;
                return;
            }
            case Phase.Throwing:
            {
                float k = t == 0f ? 1f : (elapsed - a) / t;
                float progress = Maths.Clamp01(k);
                // Easing the clamped progress keeps the last throwing frame from dipping below the line.
                float e = Easing.Get(m_Config.ThrowHeightEasing, progress);
                CurrentPointA = source.Position;
                // The arc term e - e * e is zero at both ends and peaks at 0.25 for e = 0.5, so
                // the factor 4 makes the peak exactly ThrowHeight.
                CurrentPointB = Vector3.Lerp(source.Position, target.Position, progress)
                    + Vector3.up * (m_Config.ThrowHeight * 4f * (e - e * e));
                CurrentGravity = Vector3.down;
                CurrentTensionFactor = Maths.Lerp(m_Config.LooseTensionFactor, m_Config.TightTensionFactor, progress);
                if (elapsed >= a + t) m_Phase = Phase.Tensioning;
                return;
            }
            case Phase.Tensioning:
                CurrentPointA = source.Position;
                CurrentPointB = target.Position;
                CurrentGravity = Vector3.zero;
                CurrentTensionFactor = m_Config.TightTensionFactor;
                if (elapsed >= a + t + n) m_Phase = Phase.Reeling;
                return;
            case Phase.Reeling:
            {
                Vector3 s0 = source.Position, t0 = target.Position;
                (Vector3 u, Vector3 v) = GetNormalsToVector(t0 - s0);
                float now = Time.Now;
                float sx = MathF.Sin(now * m_Config.ReelChaosX + m_RandomCycleOffset);
                float sy = MathF.Sin(now * m_Config.ReelChaosY + m_RandomCycleOffset);
                Vector3 middle = (s0 + t0) * 0.5f + (u * sx + v * sy) * m_Config.ReelChaosMagnitude;
                // A zero reel is over at once, as a zero throw is.
                float s = r == 0f ? 1f : (elapsed - a - t - n) / r;
                // s may pass 1 on the last frame; the Stop below runs in that same call and
                // empties the chain, so the overshooting values are not drawn.
                float eased = Easing.Get(Easing.Type.QuadOut, s);
                CurrentPointA = s0;
                // The end travels from target to middle in the first half of the eased progress
                // and on to the source in the second: 0.25 is halfway to the middle, 0.75 halfway
                // from there to the source.
                CurrentPointB = eased <= 0.5f
                    ? Vector3.Lerp(t0, middle, 2f * eased)
                    : Vector3.Lerp(middle, s0, 2f * eased - 1f);
                CurrentGravity = Vector3.down;
                CurrentTensionFactor = Maths.Lerp(m_Config.TightTensionFactor, m_Config.LooseTensionFactor,
                    Maths.Clamp01(Easing.Get(Easing.Type.QuartOut, s)));
                if (elapsed >= a + t + n + r) Stop();
                return;
            }
            default:
                throw new ArgumentOutOfRangeException(nameof(m_Phase), m_Phase, null);
        }
    }

    protected override void OnFixedUpdate()
    {
        // With fewer than two particles there is no last particle distinct from the first to pin.
        if (m_Line is null || m_Phase == Phase.None || m_Segments.Count < 2) return;
        Simulate(Time.FixedDeltaTime);
    }

    /// <summary>One fixed step of the particle chain: pin the ends, integrate, then relax the pairs.</summary>
    internal void Simulate(float step)
    {
        // Writes through the span change the list's own elements; the list must not grow or shrink
        // while the span is in use.
        Span<RopeSegment> segments = CollectionsMarshal.AsSpan(m_Segments);
        int last = segments.Length - 1;
        Vector3 a = CurrentPointA, b = CurrentPointB;
        segments[0] = new RopeSegment(segments[0].CurrentPosition, a);
        segments[last] = new RopeSegment(segments[last].CurrentPosition, b);

        // The gravity term is the tuning's: a unit direction times the step, not its square.
        Vector3 pull = CurrentGravity * step;
        // Verlet step: velocity is the move since the last step, so no velocity is stored. The
        // last particle is moved as well, and Relax pins it again at the start of each pass.
        for (int i = 1; i <= last; i++)
        {
            Vector3 current = segments[i].CurrentPosition;
            segments[i] = new RopeSegment(current, current + (current - segments[i].PreviousPosition) + pull);
        }

        for (int pass = 0; pass < m_SolverIterations; pass++) Relax(segments, a, b);
    }

    /// <summary>One constraint pass: pin the ends, then pull or push every neighbour pair to the rest length.</summary>
    internal void Relax(Span<RopeSegment> segments, Vector3 a, Vector3 b)
    {
        int last = segments.Length - 1;
        segments[0].CurrentPosition = a;
        segments[last].CurrentPosition = b;
        // A larger tension factor means a longer rest length and so a slacker rope. For a span of
        // 32, factor 1 and 32 particles the rest is 1, and the 31 gaps add up to 31, just under
        // the span.
        float rest = RestLength(a, b, CurrentTensionFactor, segments.Length);

        for (int i = 0; i < last; i++)
        {
            Vector3 p = segments[i].CurrentPosition, q = segments[i + 1].CurrentPosition;
            float distance = (p - q).Magnitude;
            // The direction is chosen so that the same signs below close a stretched pair and open
            // a squeezed one. With rest 1 and distance 3, each particle moves 1 and the gap
            // becomes 1.
            Vector3 direction = distance > rest ? (p - q).Normalized : distance < rest ? (q - p).Normalized : Vector3.zero;
            Vector3 change = direction * MathF.Abs(distance - rest);
            if (i == 0)
            {
                // The first particle is pinned to the source, so its neighbour takes the whole
                // correction.
                segments[1].CurrentPosition += change;
                continue;
            }
            segments[i].CurrentPosition -= change * 0.5f;
            segments[i + 1].CurrentPosition += change * 0.5f;
        }
    }

    /// <summary>The rest length of one pair: the span between the ends shared by all R particles, not R − 1.</summary>
    public static float RestLength(Vector3 a, Vector3 b, float tensionFactor, int resolution) =>
        (a - b).Magnitude * tensionFactor / resolution;

    /// <summary>
    /// Drops the references and hides line and hook. It leaves phase and particles alone, so
    /// callers reset those first; without the references Tick does nothing.
    /// </summary>
    private void Forget()
    {
        m_Character = null;
        m_Source = null;
        m_Target = null;
        if (m_Line is not null) m_Line.Enabled = false;
        m_HookInstance?.SetActive(false);
    }
}
