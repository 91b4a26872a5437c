/*
 * Offers an authored list as a shared variable whose values can change during play. The authored
 * list only seeds a runtime list made in CreateStore; reads, writes and change callbacks then go
 * to the runtime that the base class's Store supplies. Other code reaches it through IListVariable
 * or directly.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

[Title("Global List Variables")]
[Category("Variables/Global List Variables")]
[Description("A list of values shared by the whole project")]
[Image(typeof(IconListVariable), 14)]
[AssetMenu("Tessaline/Variables/Global List Variables", FileName = "Global List Variables", Order = 51)]
public sealed class GlobalListVariables : TGlobalVariables, IListVariable
{
    [Serialized] private IndexList m_IndexList = new();

    public GlobalListVariables()
    {
    }

    public GlobalListVariables(IndexList indexList)
    {
        m_IndexList = indexList;
    }

    /// <summary>
    /// Taken from the authored list, so asking for the type does not touch the runtime.
    /// </summary>
    public IdString TypeID => m_IndexList.TypeID;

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

    public void Register(Action<ListVariableRuntime.Change, int> callback) => Runtime.EventChange += callback;

    /// <summary>
    /// Removal works by delegate equality: pass the same method and target as in Register, since a
    /// newly written lambda would not match and the old callback would stay.
    /// </summary>
    public void Unregister(Action<ListVariableRuntime.Change, int> callback) => Runtime.EventChange -= callback;

    private ListVariableRuntime Runtime => Store<ListVariableRuntime>();

    protected override object CreateStore()
    {
        ListVariableRuntime runtime = new(m_IndexList);
        // Started before it is returned, so no caller of Store receives a runtime that has not run
        // its startup.
        runtime.OnStartup();
        return runtime;
    }
}
