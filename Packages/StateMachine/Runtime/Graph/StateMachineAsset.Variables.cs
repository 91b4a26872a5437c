/*
 * Gives access to named variables in two layers. Overloads with a context use the variables of a
 * live StateMachineRunner found on it, and otherwise fall through to the name-only overloads.
 * Those pass this asset to StateMachineVariablesManager as the owner; the ones that read or write
 * values or handle callbacks do nothing once the application is exiting.
 */
using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;

namespace Orvanta.StateMachine.Runtime;

// The asset's project-wide variables, held by the variables manager; a context carrying a live runner
// reads and writes that runner's variables instead.
public partial class StateMachineAsset
{
    /// <summary>
    /// A null field is replaced by an empty list that is kept, so later calls return the same
    /// instance.
    /// </summary>
    public NameList NameList => m_NameList ??= new NameList();

    /// <summary>Replaces the authored variables; tests and tools build them in code.</summary>
    public void SetNameList(NameList list) => m_NameList = list ?? new NameList();

    public bool Exists(string name) => StateMachineVariablesManager.Existing?.Exists(this, name) ?? false;

    /// <summary>
    /// Null also comes back during exit and when there is no manager, so it does not prove that the
    /// variable is unset.
    /// </summary>
    public object? Get(string name) => ApplicationManager.IsExiting ? null : StateMachineVariablesManager.Instance?.Get(this, name);

    public void Set(string name, object? value)
    {
        if (!ApplicationManager.IsExiting) StateMachineVariablesManager.Instance?.Set(this, name, value);
    }

    public void Register(Action<string> callback)
    {
        if (!ApplicationManager.IsExiting) StateMachineVariablesManager.Instance?.Register(this, callback);
    }

    public void Unregister(Action<string> callback)
    {
        if (!ApplicationManager.IsExiting) StateMachineVariablesManager.Instance?.Unregister(this, callback);
    }

    public string? Title(string name) => StateMachineVariablesManager.Existing is { } manager ? manager.Title(this, name) : "";

    public Texture? Icon(string name) => StateMachineVariablesManager.Existing?.Icon(this, name);

    public bool Exists(string name, SceneObject? context) =>
        Runner(context) is { } runner ? runner.Exists(name) : Exists(name);

    public object? Get(string name, SceneObject? context) =>
        Runner(context) is { } runner ? runner.Get(name) : Get(name);

    public void Set(string name, object? value, SceneObject? context)
    {
        if (Runner(context) is { } runner) runner.Set(name, value);
        else Set(name, value);
    }

    public void Register(Action<string> callback, SceneObject? context)
    {
        // Checked ahead of the runner lookup, so exit also skips a live runner, which Get and Set
        // with a context still reach.
        if (ApplicationManager.IsExiting) return;
        if (Runner(context) is { } runner) runner.Register(callback);
        else Register(callback);
    }

    public void Unregister(Action<string> callback, SceneObject? context)
    {
        if (ApplicationManager.IsExiting) return;
        // The runner is looked up afresh, so pass the same context that was used to register.
        if (Runner(context) is { } runner) runner.Unregister(callback);
        else Unregister(callback);
    }

    protected override object CreateStore() =>
        throw new InvalidOperationException("State-machine asset variables live in the state-machine variables manager.");

    /// <summary>
    /// A runner that fails IsPresent counts as none, which sends callers to the asset-wide
    /// variables.
    /// </summary>
    private static StateMachineRunner? Runner(SceneObject? context) =>
        context.Get<StateMachineRunner>() is { } runner && runner.IsPresent() ? runner : null;
}
