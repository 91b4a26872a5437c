using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>
/// Pools copies of templates (effects and the like). The first pick of a template prewarms its inactive
/// copies; each pick activates a free copy at the pose, or the oldest busy one when all are busy, and
/// deactivates it after its duration in game seconds. One ticker serves every copy.
/// </summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    private sealed class Copy
    {
        public required SceneObject Instance;
        public bool IsBusy;
        public long PickedAt;
        public float ReleaseAt;
    }

    private readonly Dictionary<SceneObject, List<Copy>> m_Pools = new();
    private readonly List<Copy> m_Busy = new();
    private Action? m_Tick;
    private long m_Picks;

    // Copies are made under this inactive object, so that none of them is enabled before it is picked.
    private SceneObject? m_Staging;

    public SceneObject? Pick(SceneObject template, Vector3 position, Quaternion rotation, int count, float duration)
    {
        if (!template.IsPresent())
        {
            Log.Error("The pool was asked for a copy of a missing template", this);
            return null;
        }

        if (!m_Pools.TryGetValue(template, out List<Copy>? pool))
        {
            pool = new List<Copy>();
            m_Pools.Add(template, pool);
        }

        pool.RemoveAll(IsLost);
        m_Busy.RemoveAll(IsLost);
        int size = Math.Max(count, 1);
        while (pool.Count < size) pool.Add(new Copy { Instance = MakeCopy(template) });

        Copy chosen = FreeOrOldest(pool);
        SceneObject instance = chosen.Instance;
        if (chosen.IsBusy) instance.SetActive(false);
        else m_Busy.Add(chosen);

        chosen.IsBusy = true;
        chosen.PickedAt = ++m_Picks;
        chosen.ReleaseAt = Time.Now + duration;
        instance.Transform.Position = position;
        instance.Transform.Rotation = rotation;
        instance.SetActive(true);

        if (m_Tick is null)
        {
            m_Tick = Tick;
            FrameScheduler.AddTicker(m_Tick);
        }

        return instance;
    }

    private SceneObject MakeCopy(SceneObject template)
    {
        if (!m_Staging.IsPresent())
        {
            m_Staging = new SceneObject("Staging");
            m_Staging.SetActive(false);
            m_Staging.Transform.SetParent(Transform, keepWorldPosition: false);
        }

        SceneObject instance = SceneObject.Instantiate(template, m_Staging.Transform);
        instance.SetActive(false);
        instance.Transform.SetParent(Transform, keepWorldPosition: false);
        return instance;
    }

    private static Copy FreeOrOldest(List<Copy> pool)
    {
        Copy oldest = pool[0];
        foreach (Copy copy in pool)
        {
            if (!copy.IsBusy) return copy;
            if (copy.PickedAt < oldest.PickedAt) oldest = copy;
        }

        return oldest;
    }

    private void Tick()
    {
        float now = Time.Now;
        for (int i = m_Busy.Count - 1; i >= 0; i--)
        {
            Copy copy = m_Busy[i];
            if (copy.Instance.IsPresent() && now < copy.ReleaseAt) continue;

            copy.IsBusy = false;
            m_Busy.RemoveAt(i);
            if (copy.Instance.IsPresent()) copy.Instance.SetActive(false);
        }
    }

    private static readonly Predicate<Copy> IsLost = copy => !copy.Instance.IsPresent();
}
