/*
 * Hosts a state-machine asset on a scene object together with the name variables that belong to
 * it. OnAwake prepares the variables, merges the sub-state ones in and then builds the processor,
 * which OnStart runs with this object as its argument. Node calls go on to the processor and
 * variable calls to m_Runtime, whose changes are raised again through EventChange. Saving and
 * loading both depend on the SaveValue switch.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using Tessaline.Runtime.Variables;

namespace Orvanta.StateMachine.Runtime;

/// <summary>Runs one state-machine asset on its object, keeps the runner's variables and saves them.</summary>
[ComponentMenu("Tessaline/State Machine/State Machine Runner")]
public class StateMachineRunner : TLocalVariables, INameVariable
{
    public bool isEmbedded;
    public StateMachineAsset? cloneAsset;
    public StateMachineAsset? originalAsset;
    public StateMachineAsset? stateMachineAsset;
    [NonSerialized] public BaseGraphProcessor? processor;
    [Polymorphic] protected NameVariableRuntime m_Runtime = new();
    [Polymorphic] protected NameVariableRuntime m_SubStatesRuntime = new();

    public event Action<string>? EventChange;

    public IdString UniqueId => m_SaveUniqueID.Get;
    public NameVariableRuntime Runtime => m_Runtime;
    public NameVariableRuntime SubRuntime => m_SubStatesRuntime;

    public override Type SaveType => typeof(SaveSingleNameVariables);

    protected override void OnAwake()
    {
        // Startup and merge come before the subscription, so changes they raise are not forwarded
        // to EventChange.
        m_Runtime.OnStartup();
        m_Runtime.Merge(m_SubStatesRuntime, this);
        m_Runtime.EventChange += ForwardChange;
        // The variables are ready, so a record handed over while subscribing finds them.
        base.OnAwake();
        // The processor keeps the asset it is built with, so assigning stateMachineAsset
        // afterwards does not change what runs.
        if (stateMachineAsset is not null)
            processor = new StateMachineGraphProcessor(stateMachineAsset, SceneObject);
    }

    protected override void OnEnable() => LinkEmbeddedAsset();

    protected override void OnValidate() => LinkEmbeddedAsset();

    /// <summary>
    /// No completion callback is passed, yet the graph still needs an Exit node, because the
    /// processor refuses to start without one.
    /// </summary>
    protected override void OnStart() => processor?.Run(new Args(SceneObject), null);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Prune walks the whole cache and drops the records of contexts no longer present,
        // whichever runner they belonged to.
        CacheUtils.Prune();
    }

    // Variables.

    public bool Exists(string name) => m_Runtime.Exists(name);

    public object? Get(string name) => m_Runtime.Get(name);

    public void Set(string name, object? value) => m_Runtime.Set(name, value);

    /// <summary>
    /// The target is not used: listeners share one event, and a callback registered twice fires
    /// twice until it is removed twice.
    /// </summary>
    public void Register(Action<string> callback, SceneObject? target) => EventChange += callback;

    public void Unregister(Action<string> callback, SceneObject? target) => EventChange -= callback;

    public void Register(Action<string> callback) => EventChange += callback;

    public void Unregister(Action<string> callback) => EventChange -= callback;

    // Node control; without an asset there is no processor and nothing to control.

    public void RunNode(string nodeId, Args args) => processor?.RunNode(nodeId, args);

    public void StopNode(string nodeId, SceneObject? context) => processor?.StopNode(nodeId, context);

    public void DisableNode(string nodeId, SceneObject? context) => processor?.DisableNode(nodeId, context);

    public void EnableNode(string nodeId, SceneObject? context) => processor?.EnableNode(nodeId, context);

    public bool IsNodeEnabled(string nodeId, SceneObject? context) => processor?.IsNodeEnabled(nodeId, context) ?? false;

    public bool IsNodeRunning(string nodeId, SceneObject? context) => processor?.IsNodeRunning(nodeId, context) ?? false;

    // Saving.

    public override object? GetSaveData(bool includeNonSavable) =>
        m_SaveUniqueID.SaveValue ? new SaveSingleNameVariables(m_Runtime, includeNonSavable) : null;

    /// <summary>
    /// Completes with true even when nothing is applied, as for a value of another type or with
    /// SaveValue off.
    /// </summary>
    public override Task<bool> OnLoad(object value)
    {
        if (value is SaveSingleNameVariables record && m_SaveUniqueID.SaveValue)
        {
            foreach (var variable in record.Variables)
            {
                // An unsavable value (a scene object) comes back empty; it must not clear the live one.
                if (variable is null || variable.ValueType is { CanSave: false })
                    continue;
                // Restores only names the runner still has: a record with "health" and "old"
                // loaded into a runner that knows just "health" sets that one and drops the other.
                if (m_Runtime.Variables.ContainsKey(variable.Name))
                    m_Runtime.Set(variable.Name, variable.Value);
            }
        }
        return Task.FromResult(true);
    }

    private void ForwardChange(string name) => EventChange?.Invoke(name);

    private void LinkEmbeddedAsset()
    {
        if (!isEmbedded || !SceneObject.IsPresent() || !stateMachineAsset.IsPresent())
            return;
        var scene = SceneObject.Scene;
        // An object whose scene is missing or invalid links its asset to the active scene instead.
        if (scene is not { IsValid: true })
            scene = Scenes.Active;
        stateMachineAsset!.LinkToScene(scene);
    }
}
