using System.Collections;
using Engine;
using Engine.Animation;
using Engine.Rendering;
using Engine.Serialization;

/// <summary>
/// A harvest bag model: opens and closes, shrinks the buds inside it to specks while empty, and shows how
/// empty it is through blend shape 0. Other scripts write the fields and call the operations; the bag reacts
/// in the fixed step, and its smooth changes run per frame.
/// </summary>
public class zipBagController : Component
{
    private const int BudCount = 3;
    private const float SmoothSeconds = 0.5f;
    private static readonly Vector3 EmptyBudScale = new(0.01f, 0.01f, 0.01f);

    [Range(0, 100)] public float emptyBagVal = 0;
    public bool empty;
    public bool open;
    public List<SceneObject> budList = new();
    public Animator? animator;
    private string currentAnimation = "";
    private SkinnedMeshRenderer? skinnedMeshRenderer;

    protected override void OnStart()
    {
        animator = SceneObject.GetComponent<Animator>();
        if (animator is null) Problem("no Animator on the object; animation calls are skipped");
        skinnedMeshRenderer = ChildPath.Find(Transform, [2, 3])?.SceneObject.GetComponent<SkinnedMeshRenderer>();
        if (skinnedMeshRenderer is null) Problem("no SkinnedMeshRenderer at child 2/3; the blend shape is not written");

        budList = new List<SceneObject>();
        var holder = ChildPath.Find(Transform, [1, 0, 0]);
        if (holder is null)
        {
            Problem("bud holder at child 1/0/0 not found; the bag has no buds");
            return;
        }
        for (var i = 0; i < BudCount && i < holder.ChildCount; i++) budList.Add(holder.GetChild(i).SceneObject);
        if (budList.Count < BudCount)
            Problem($"bud holder at child 1/0/0 has {budList.Count} of {BudCount} buds; the bag keeps those");
    }

    protected override void OnFixedUpdate()
    {
        changeAnimation(open ? "Open" : "Base", 0.2f);
        var scale = empty ? EmptyBudScale : Vector3.one;
        for (var i = 0; i < budList.Count; i++)
        {
            if (budList[i].IsPresent()) budList[i].Transform.LocalScale = scale;
        }
        if (skinnedMeshRenderer.IsPresent()) skinnedMeshRenderer.SetBlendShapeWeight(0, emptyBagVal);
    }

    /// <summary>Cross-fades to the animation over fixed seconds, only when it differs from the last one asked for.</summary>
    public void changeAnimation(string anim, float fadeIn)
    {
        if (anim == currentAnimation) return;
        currentAnimation = anim;
        if (animator.IsPresent()) animator.CrossFade(anim, fadeIn);
    }

    public void SetEmptyTrue() => empty = true;

    public void SetEmptyFalse() => empty = false;

    /// <summary>Plumps the bag to full over half a second.</summary>
    public void SmoothSetEmptyBagValToZero() => StartRoutine(SmoothChangeEmptyBagVal(emptyBagVal, 0f, SmoothSeconds));

    /// <summary>Flattens the bag to empty over half a second.</summary>
    public void SmoothSetEmptyBagValToHundred() => StartRoutine(SmoothChangeEmptyBagVal(emptyBagVal, 100f, SmoothSeconds));

    /// <summary>
    /// Moves <see cref="emptyBagVal"/> from start to end, one frame at a time in game time; the first write,
    /// made when started, already includes one frame's delta. It ends on the end value exactly. Nothing cancels
    /// it: changes started while another runs all write each frame until their own time is over.
    /// </summary>
    public IEnumerator SmoothChangeEmptyBagVal(float startVal, float endVal, float duration)
    {
        var elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed += Time.DeltaTime;
            emptyBagVal = startVal + (endVal - startVal) * Maths.Clamp01(elapsed / duration);
            yield return null;
        }
        emptyBagVal = endVal;
    }

    private void Problem(string what) => Log.Error($"zipBagController on \"{Name}\": {what}", this);
}
