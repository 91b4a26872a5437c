namespace Tessaline.Runtime.Variables;

/// <summary>The live name variables of one owner, copied from its authored list.</summary>
public sealed class NameVariableRuntime : TVariableRuntime<NameVariable>
{
    private readonly NameList m_Source;
    private readonly Dictionary<string, NameVariable> m_Map = new(StringComparer.Ordinal);
    private readonly List<NameVariable> m_Variables = new();
    private bool m_Started;

    public NameVariableRuntime() : this(new NameList())
    {
    }

    public NameVariableRuntime(NameList source)
    {
        m_Source = source;
    }

    public event Action<string>? EventChange;

    /// <summary>Copies the authored list: empty slots are skipped, the first entry of a name wins.</summary>
    public override void OnStartup()
    {
        m_Started = true;
        m_Map.Clear();
        m_Variables.Clear();
        for (int i = 0; i < m_Source.Length; i++)
        {
            NameVariable? variable = m_Source.Get(i);
            if (variable is null || m_Map.ContainsKey(variable.Name)) continue;
            NameVariable copy = variable.Copy();
            m_Map.Add(copy.Name, copy);
            m_Variables.Add(copy);
        }
    }

    public bool Exists(string name) => Find(name) is not null;

    public object? Get(string name) => Find(name)?.Value;

    /// <summary>Replaces the value of an existing variable and reports it, even when unchanged; a missing name does nothing.</summary>
    public void Set(string name, object? value)
    {
        NameVariable? variable = Find(name);
        if (variable is null) return;
        variable.Value = value;
        EventChange?.Invoke(name);
    }

    public NameVariable? Variable(string name) => Find(name);

    public override IEnumerator<NameVariable> GetEnumerator()
    {
        EnsureStarted();
        return m_Variables.GetEnumerator();
    }

    private NameVariable? Find(string name)
    {
        EnsureStarted();
        return name is not null && m_Map.TryGetValue(name, out NameVariable? variable) ? variable : null;
    }

    private void EnsureStarted()
    {
        if (!m_Started) OnStartup();
    }
}
