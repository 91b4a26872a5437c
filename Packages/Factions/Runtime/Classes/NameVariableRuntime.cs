using Tessaline.Runtime.Variables;

namespace Orvanta.Runtime.Factions;

/// <summary>
/// The run-time name variables of one faction, copied from its name list. A name resolves by its first
/// part; a path of two names resolves to none, while <see cref="Exists"/> tests the full text.
/// </summary>
public sealed class NameVariableRuntime : TVariableRuntime<NameVariable>
{
    private readonly NameList m_List;
    private readonly List<NameVariable> m_InOrder = new();
    private Dictionary<string, NameVariable> m_Variables = new(StringComparer.Ordinal);
    private Dictionary<string, NameVariable>.AlternateLookup<ReadOnlySpan<char>> m_Lookup;

    public NameVariableRuntime() : this(new NameList())
    {
    }

    public NameVariableRuntime(NameList list)
    {
        m_List = list ?? new NameList();
        m_Lookup = m_Variables.GetAlternateLookup<ReadOnlySpan<char>>();
    }

    public NameVariableRuntime(params NameVariable?[] variables) : this(new NameList(variables))
    {
    }

    public event Action<string>? EventChange;

    public NameList TemplateList => m_List;

    public IReadOnlyDictionary<string, NameVariable> Variables => m_Variables;

    /// <summary>Copies the template's variables, skipping empty slots; the first variable of a name wins.</summary>
    public override void OnStartup()
    {
        m_Variables = new Dictionary<string, NameVariable>(StringComparer.Ordinal);
        m_Lookup = m_Variables.GetAlternateLookup<ReadOnlySpan<char>>();
        m_InOrder.Clear();
        for (var i = 0; i < m_List.Length; i++)
        {
            if (m_List.Get(i) is not { } variable || m_Variables.ContainsKey(variable.Name)) continue;
            var copy = variable.Copy();
            m_Variables.Add(copy.Name, copy);
            m_InOrder.Add(copy);
        }
    }

    public bool Exists(string? name) => m_Variables.ContainsKey(name ?? "");

    public object? Get(string? name) => Resolve(name)?.Value;

    /// <summary>Stores the value and reports the name as given, even when unchanged; an unresolved name does nothing.</summary>
    public void Set(string? name, object? value)
    {
        if (Resolve(name) is not { } variable) return;
        variable.Value = value;
        EventChange?.Invoke(name ?? "");
    }

    public string? Title(string? name) => Resolve(name)?.Title;

    /// <summary>The icon of the value type of the variable the name resolves to.</summary>
    public Engine.Texture? Icon(string? name) => Resolve(name)?.Icon;

    public override IEnumerator<NameVariable> GetEnumerator() => m_InOrder.GetEnumerator();

    private NameVariable? Resolve(string? name)
    {
        var text = (name ?? "").AsSpan().TrimStart('/');
        var slash = text.IndexOf('/');
        if (slash >= 0)
        {
            // Anything but slashes after the first part makes a path of two names.
            if (text[(slash + 1)..].IndexOfAnyExcept('/') >= 0) return null;
            text = text[..slash];
        }
        return m_Lookup.TryGetValue(text, out var variable) ? variable : null;
    }
}
