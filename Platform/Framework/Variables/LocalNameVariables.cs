/*
 * Gives a scene object its own named variables. The authored list is only a template:
 * CreateRuntime copies it into a store on first use, and reads and writes by name go to that
 * store. Each write to an existing name raises the store's event, which OnRuntimeChange passes to
 * the registered listeners. Saving copies the store into a record, and loading writes that record
 * back by name.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

[Title("Local Name Variables")]
[Category("Variables/Local Name Variables")]
[Description("Named variables of one scene object")]
[Image(typeof(IconNameVariable), 12)]
[ComponentMenu("Tessaline/Variables/Local Name Variables")]
public sealed class LocalNameVariables : TLocalRuntimeVariables<NameVariableRuntime>, INameVariable
{
    [Serialized] private NameList m_NameList = new();

    // Held here rather than on the store, so listeners keep hearing after the list is changed.
    [NonSerialized] private Action<string>? m_Listeners;

    public IEnumerable<string> Names => m_NameList.Names;

    public override Type SaveType => typeof(SaveNameVariables);

    public bool Exists(string name) => Runtime.Exists(name);

    public object? Get(string name) => Runtime.Get(name);

    public void Set(string name, object? value) => Runtime.Set(name, value);

    public void Register(Action<string> callback) => m_Listeners += callback;

    public void Unregister(Action<string> callback) => m_Listeners -= callback;

    /// <summary>Replaces the authored list; the live values restart from it.</summary>
    public void ChangeList(NameList nameList)
    {
        m_NameList = nameList;
        // Drops the live store, so values written so far are lost and the next use copies the new
        // list.
        RestartRuntime();
    }

    public override object? GetSaveData(bool includeNonSavable) =>
        m_SaveUniqueID.SaveValue ? new SaveNameVariables(Runtime, includeNonSavable) : null;

    public override Task<bool> OnLoad(object value)
    {
        if (value is not SaveNameVariables record || !m_SaveUniqueID.SaveValue) return Task.FromResult(false);
        foreach (NameVariable stored in record.Variables)
        {
            // Names the current store lacks are skipped; the rest go through Set, so listeners
            // hear each loaded value.
            if (Runtime.Exists(stored.Name)) Runtime.Set(stored.Name, stored.Value);
        }
        return Task.FromResult(true);
    }

    protected override NameVariableRuntime CreateRuntime()
    {
        NameVariableRuntime runtime = new(m_NameList);
        runtime.OnStartup();
        runtime.EventChange += OnRuntimeChange;
        return runtime;
    }

    private void OnRuntimeChange(string name) => m_Listeners?.Invoke(name);
}
