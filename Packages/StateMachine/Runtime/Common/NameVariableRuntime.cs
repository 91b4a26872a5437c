using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;

namespace Orvanta.StateMachine.Runtime;

/// <summary>Run-time named variables, with the slash path rule that reaches into other runners.</summary>
[Serializable]
public class NameVariableRuntime : TVariableRuntime<NameVariable>
{
    [Polymorphic] protected NameList m_List;

    [NonSerialized] private Dictionary<string, NameVariable> m_Variables = new();

    public event Action<string>? EventChange;

    public NameVariableRuntime() : this(new NameList()) { }

    public NameVariableRuntime(NameList list) => m_List = list;

    public NameVariableRuntime(params NameVariable[] variables) : this(new NameList(variables)) { }

    public NameList List => m_List;

    /// <summary>The run-time variables by name, in insertion order.</summary>
    public Dictionary<string, NameVariable> Variables
    {
        get => m_Variables;
        set => m_Variables = value;
    }

    public override IEnumerator<NameVariable> GetEnumerator() => m_Variables.Values.GetEnumerator();

    /// <summary>Copies the authored list; the first entry of a name wins.</summary>
    public override void OnStartup()
    {
        m_Variables = new Dictionary<string, NameVariable>();
        for (var i = 0; i < m_List.Length; i++)
        {
            var variable = m_List.Get(i);
            if (variable is not null && !m_Variables.ContainsKey(variable.Name))
                m_Variables.Add(variable.Name, variable.Copy());
        }
    }

    /// <summary>Adds a copy of each authored variable of another store; a name already here keeps its first variable.</summary>
    public void Merge(NameVariableRuntime other, EngineObject? owner = null)
    {
        for (var i = 0; i < other.m_List.Length; i++)
        {
            var variable = other.m_List.Get(i);
            if (variable is null)
                continue;
            if (!m_Variables.TryAdd(variable.Name, variable.Copy()))
                Log.Warning(string.Format("Variable {0} is declared twice on {1}; the first is kept", variable.Name, owner?.Name), owner);
        }
    }

    public bool Exists(string name) => m_Variables.ContainsKey(name);

    public object? Get(string name) => AccessRuntimeVariable(name)?.Value;

    public void Set(string name, object? value)
    {
        var variable = AccessRuntimeVariable(name);
        if (variable is null)
            return;
        variable.Value = value;
        EventChange?.Invoke(name);
    }

    public string? Title(string name) => AccessRuntimeVariable(name)?.Title;

    public Texture? Icon(string name) => AccessRuntimeVariable(name)?.Icon;

    /// <summary>"a/b" names variable b of the runner held by this store's variable a; none when any step is missing.</summary>
    public NameVariable? AccessRuntimeVariable(string? name)
    {
        var store = this;
        var rest = name.AsSpan();
        while (true)
        {
            rest = rest.TrimStart('/');
            if (rest.IsEmpty)
                return null;
            var slash = rest.IndexOf('/');
            var head = slash < 0 ? rest : rest[..slash];
            rest = slash < 0 ? ReadOnlySpan<char>.Empty : rest[(slash + 1)..].TrimStart('/');

            if (!store.TryFind(head, out var variable))
                return null;
            if (rest.IsEmpty)
                return variable;
            var runner = (variable.Value as SceneObject).Get<StateMachineRunner>();
            if (!runner.IsPresent())
                return null;
            store = runner!.Runtime;
        }
    }

    // A step of a path is looked up without making a new string (a store handed in with a comparer
    // that cannot look spans up pays for one).
    private bool TryFind(ReadOnlySpan<char> head, out NameVariable variable)
    {
        if (m_Variables.TryGetAlternateLookup<ReadOnlySpan<char>>(out var lookup))
            return lookup.TryGetValue(head, out variable!);
        return m_Variables.TryGetValue(head.ToString(), out variable!);
    }
}
