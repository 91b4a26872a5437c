using System.Collections;
using Engine;
using Engine.Animation;
using Engine.Rendering;

/// <summary>
/// A plant model that grows through four phases, with four buds riding its joints. Other scripts write
/// <see cref="state"/>, <see cref="taken"/> and <see cref="canTaken"/>; the plant reacts in the fixed step.
/// </summary>
public class drugBudGrow : Component
{
    private const int BudCount = 4;
    private const int FirstJoint = 4;
    private const float RiseStep = 0.1f;
    private const float CeilingOffset = 0.5f;
    private const float SecondsBeforeDeactivating = 1f;

    public Animator? animator;
    private string currentAnimation = "";
    public SceneObject? budPref;
    public List<SceneObject> budList = new();
    public List<Transform> budJointList = new();
    public int state = 0;
    public int budNum = 4;
    public int taken = 0;
    public bool canTaken;
    public float height = 1.5f;
    public Material? HLmat;
    [NonSerialized] public drugBudBaseState? CurrentState;
    [NonSerialized] public drugBudPhase0State phase0State = new();
    [NonSerialized] public drugBudPhase1State phase1State = new();
    [NonSerialized] public drugBudPhase2State phase2State = new();
    [NonSerialized] public drugBudPhase3State phase3State = new();
    [NonSerialized] public drugBudPhaseTaken phaseTaken = new();

    // Found once at start, one slot per bud, so the fixed step looks nothing up.
    private budSeedFollow?[] followers = [];
    private BudHighlight[] highlights = [];
    // When each bud's deactivation is due, in game time; NaN until it reached the ceiling.
    private double[] deactivationDue = [];

    private struct BudHighlight
    {
        public MeshRenderer? Renderer;
        public Material[]? Shown;
    }

    protected override void OnStart()
    {
        budList = new List<SceneObject>();
        budJointList = new List<Transform>();
        MakeBuds();
        FindJoints();
        animator = SceneObject.GetComponent<Animator>();
        if (animator is null) Problem("no Animator on the object; animation calls are skipped");
        if (!HLmat.IsPresent()) Problem("HLmat is not set; the buds are never highlighted");
        CurrentState = phase0State;
        CurrentState.EnterState(this);
    }

    protected override void OnFixedUpdate()
    {
        var picked = StateFor(state);
        if (picked is not null && picked != CurrentState) SwitchState(picked);
        CurrentState?.UpdateState(this);
        if (canTaken)
        {
            for (var i = 0; i < budList.Count; i++) setMat(budList[i]);
        }
        for (var i = 0; i < budList.Count; i++) MoveBud(i);
    }

    // Disabling the plant stops its routines: a deactivation still waiting is started again at the ceiling.
    protected override void OnDisable()
    {
        var now = Time.NowAsDouble;
        for (var i = 0; i < deactivationDue.Length; i++)
            if (deactivationDue[i] > now) deactivationDue[i] = double.NaN;
    }

    public void SwitchState(drugBudBaseState newState)
    {
        CurrentState?.ExitState(this);
        CurrentState = newState;
        newState.EnterState(this);
    }

    /// <summary>Cross-fades to the animation over fixed seconds, only when it differs from the last one asked for.</summary>
    public void changeAnimation(string anim, float fadeIn)
    {
        if (anim == currentAnimation) return;
        currentAnimation = anim;
        if (animator.IsPresent()) animator.CrossFade(anim, fadeIn);
    }

    /// <summary>
    /// Shows the highlight on the bud's first active mesh renderer: every slot becomes a copy of
    /// <see cref="HLmat"/> named after the slot's material plus "_highlight", one copy per name. A bud of this
    /// plant keeps the set it was first given and gets it again at later calls, so names never grow and no
    /// material is made per step; a fresh set is made only when something else replaced its materials.
    /// </summary>
    public void setMat(SceneObject obj)
    {
        if (!HLmat.IsPresent() || !obj.IsPresent()) return;
        var bud = budList.IndexOf(obj);
        if (bud < 0 || bud >= highlights.Length)
        {
            if (obj.GetComponentInChildren<MeshRenderer>(false) is { } other) other.Materials = Highlighted(other.Materials);
            return;
        }
        ref var highlight = ref highlights[bud];
        var renderer = highlight.Renderer;
        if (!renderer.IsPresent() || !renderer.SceneObject.ActiveInHierarchy)
        {
            // The set made so far is kept: a bud shown again after it was inactive still shows it, and any
            // other renderer found here fails the check below and gets its own.
            renderer = obj.GetComponentInChildren<MeshRenderer>(false);
            highlight.Renderer = renderer;
            // A bud with nothing active to draw (a taken bud after it vanished) has nothing to highlight.
            if (renderer is null) return;
        }
        if (highlight.Shown is not { } shown || !ShowsStill(renderer, shown))
        {
            shown = Rehighlighted(renderer, highlight.Shown);
            highlight.Shown = shown;
        }
        renderer.Materials = shown;
    }

    /// <summary>Waits the seconds of game time, then deactivates the object.</summary>
    public IEnumerator DelayToDeactive(SceneObject obj, float sec)
    {
        yield return new WaitSeconds(sec);
        if (obj.IsPresent()) obj.SetActive(false);
    }

    /// <summary>The bud at the index stops following its joint and flies; an index outside the buds names none.</summary>
    internal void ReleaseBud(int index)
    {
        if ((uint)index >= (uint)budList.Count || (uint)index >= (uint)followers.Length) return;
        if (!budList[index].IsPresent() || followers[index] is not { } follower || !follower.IsPresent()) return;
        follower.follow = false;
        follower.flyUp = true;
    }

    private drugBudBaseState? StateFor(int value) => value switch
    {
        0 => phase0State,
        1 => phase1State,
        2 => phase2State,
        3 => phase3State,
        4 => phaseTaken,
        _ => null,
    };

    private void MakeBuds()
    {
        followers = new budSeedFollow?[BudCount];
        highlights = new BudHighlight[BudCount];
        deactivationDue = new double[BudCount];
        Array.Fill(deactivationDue, double.NaN);
        if (!budPref.IsPresent())
        {
            Problem("budPref is not set; no buds are made");
            return;
        }
        for (var i = 0; i < BudCount; i++)
        {
            var bud = SceneObject.Instantiate(budPref);
            var follower = bud.AddComponent<budSeedFollow>();
            if (follower is not null)
            {
                follower.parent = SceneObject;
                follower.follow = true;
                follower.index = i;
            }
            followers[i] = follower;
            budList.Add(bud);
        }
    }

    private void FindJoints()
    {
        var holder = ChildPath.Find(Transform, [1, 0, 0, 6]);
        if (holder is null)
        {
            Problem("joint holder at child 1/0/0/6 not found; the buds stay where they were made");
            return;
        }
        if (holder.ChildCount < FirstJoint + BudCount)
            Problem($"joint holder at child 1/0/0/6 has {holder.ChildCount} children; joints 4 to 7 need 8, buds without a joint stay where they were made");
        for (var i = 0; i < BudCount && FirstJoint + i < holder.ChildCount; i++)
        {
            var joint = holder.GetChild(FirstJoint + i);
            if (i < budList.Count) budList[i].Transform.Position = joint.Position;
            budJointList.Add(joint);
        }
    }

    private void MoveBud(int i)
    {
        var bud = budList[i];
        if (!bud.IsPresent() || i >= followers.Length || followers[i] is not { } follower || !follower.IsPresent()) return;
        var budTransform = bud.Transform;
        if (follower.follow)
        {
            if (i >= budJointList.Count || budJointList[i] is not { } joint || !joint.IsPresent()) return;
            budTransform.Position = joint.Position;
            budTransform.LocalScale = joint.LossyScale;
            budTransform.Rotation = joint.Rotation;
        }
        else if (follower.flyUp)
        {
            var position = budTransform.Position;
            var ceiling = Transform.Position.y + CeilingOffset + height;
            if (position.y < ceiling)
            {
                budTransform.Position = new Vector3(position.x, position.y + RiseStep, position.z);
            }
            else if (double.IsNaN(deactivationDue[i]))
            {
                // Started once, when the bud first reaches the ceiling; the plant runs it, so the bud going
                // inactive does not stop it.
                deactivationDue[i] = Time.NowAsDouble + SecondsBeforeDeactivating;
                StartRoutine(DelayToDeactive(bud, SecondsBeforeDeactivating));
            }
        }
    }

    // Slots that still show their highlight keep it; only what something else replaced is highlighted anew,
    // so names never grow.
    private Material[] Rehighlighted(MeshRenderer renderer, Material[]? before)
    {
        var kept = new bool[renderer.MaterialCount];
        for (var i = 0; before is not null && i < kept.Length && i < before.Length; i++)
            kept[i] = renderer.GetSharedMaterial(i) == before[i];
        var result = Highlighted(renderer.Materials);
        for (var i = 0; i < result.Length && i < kept.Length; i++)
            if (kept[i]) result[i] = before![i];
        return result;
    }

    private Material[] Highlighted(Material[] slots)
    {
        var result = new Material[slots.Length];
        for (var i = 0; i < slots.Length; i++)
        {
            var name = (slots[i]?.Name ?? "") + "_highlight";
            Material? made = null;
            for (var j = 0; j < i && made is null; j++)
                if (result[j].Name == name) made = result[j];
            result[i] = made ?? new Material(HLmat!) { Name = name };
        }
        return result;
    }

    // Every slot is compared in place, so a script that replaced any one of them gets a new highlight.
    private static bool ShowsStill(MeshRenderer renderer, Material[] shown)
    {
        if (renderer.MaterialCount != shown.Length) return false;
        for (var i = 0; i < shown.Length; i++)
            if (renderer.GetSharedMaterial(i) != shown[i]) return false;
        return true;
    }

    private void Problem(string what) => Log.Error($"drugBudGrow on \"{Name}\": {what}", this);
}
