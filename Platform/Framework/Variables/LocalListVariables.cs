using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

[Title("Local List Variables")]
[Category("Variables/Local List Variables")]
[Description("A list of values of one scene object")]
[Image(typeof(IconListVariable), 14)]
[ComponentMenu("Tessaline/Variables/Local List Variables")]
public sealed class LocalListVariables : TLocalRuntimeVariables<ListVariableRuntime>, IListVariable
{
    [Serialized] private IndexList m_IndexList = new();

    // Held here rather than on the store, so listeners keep hearing after the list is changed.
    [NonSerialized] private Action<ListVariableRuntime.Change, int>? m_Listeners;

    public IdString TypeID => m_IndexList.TypeID;

    public override Type SaveType => typeof(SaveListVariables);

    public int Count => Runtime.Count;

    public object? Get(int index) => Runtime.Get(index);

    public void Set(int index, object? value) => Runtime.Set(index, value);

    public void Push(object? value) => Runtime.Push(value);

    public void Insert(int index, object? value) => Runtime.Insert(index, value);

    public void Remove(int index) => Runtime.Remove(index);

    public void Clear() => Runtime.Clear();

    public int IndexOf(object? value) => Runtime.IndexOf(value);

    public bool Contains(object? value) => Runtime.Contains(value);

    public void Fill(IReadOnlyList<object?> values) => Runtime.Fill(values);

    public void Register(Action<ListVariableRuntime.Change, int> callback) => m_Listeners += callback;

    public void Unregister(Action<ListVariableRuntime.Change, int> callback) => m_Listeners -= callback;

    /// <summary>Replaces the authored list; the live values restart from it.</summary>
    public void ChangeList(IndexList indexList)
    {
        m_IndexList = indexList;
        RestartRuntime();
    }

    /// <summary>
    /// The values wrapped in the list's type (in their own type when the list's is not registered); none when
    /// the list's type or one of the values cannot be saved and it was not asked for.
    /// </summary>
    public override object? GetSaveData(bool includeNonSavable)
    {
        if (!m_SaveUniqueID.SaveValue) return null;
        ValueTypeInfo? info = ValueTypes.Get(TypeID);
        if (!includeNonSavable && info?.Factory(null).CanSave == false) return null;
        TValue?[] values = new TValue?[Runtime.Count];
        for (int i = 0; i < values.Length; i++)
        {
            object? plain = Runtime.Get(i);
            TValue? value = info is not null ? info.Factory(plain) : ValueTypes.Wrap(plain);
            if (value is { CanSave: false } && !includeNonSavable) return null;
            values[i] = value;
        }
        return new SaveListVariables(values);
    }

    public override Task<bool> OnLoad(object value)
    {
        if (value is not SaveListVariables record || !m_SaveUniqueID.SaveValue) return Task.FromResult(false);
        object?[] values = new object?[record.Values.Count];
        for (int i = 0; i < values.Length; i++) values[i] = record.Values[i]?.Get();
        Runtime.Fill(values);
        return Task.FromResult(true);
    }

    protected override ListVariableRuntime CreateRuntime()
    {
        ListVariableRuntime runtime = new(m_IndexList);
        runtime.OnStartup();
        runtime.EventChange += OnRuntimeChange;
        return runtime;
    }

    private void OnRuntimeChange(ListVariableRuntime.Change change, int index) => m_Listeners?.Invoke(change, index);
}
