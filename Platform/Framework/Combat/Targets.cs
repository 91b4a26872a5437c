using Engine;

namespace Tessaline.Runtime.Characters;

/// <summary>The character's combat targets: a primary one and the candidates it can cycle through.</summary>
public sealed class Targets
{
    private readonly List<SceneObject> m_Candidates = new();
    private SceneObject? m_Primary;

    public event Action<SceneObject?>? EventChangeTarget;

    /// <summary>None once the target is destroyed.</summary>
    public SceneObject? Primary
    {
        get => m_Primary.IsPresent() ? m_Primary : null;
        set
        {
            if (m_Primary == value) return;
            m_Primary = value;
            EventChangeTarget?.Invoke(Primary);
        }
    }

    public IReadOnlyList<SceneObject> Candidates => m_Candidates;

    public void Add(SceneObject candidate)
    {
        if (candidate.IsPresent() && !m_Candidates.Contains(candidate)) m_Candidates.Add(candidate);
    }

    public void Remove(SceneObject candidate)
    {
        m_Candidates.Remove(candidate);
        if (m_Primary == candidate) Primary = null;
    }

    /// <summary>Makes the candidate after the primary one (the first, when there is none) the primary target.</summary>
    public void Cycle()
    {
        m_Candidates.RemoveAll(candidate => !candidate.IsPresent());
        if (m_Candidates.Count == 0)
        {
            Primary = null;
            return;
        }

        int index = m_Primary is null ? -1 : m_Candidates.IndexOf(m_Primary);
        Primary = m_Candidates[(index + 1) % m_Candidates.Count];
    }
}
