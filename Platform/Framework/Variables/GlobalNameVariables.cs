/*
 * Offers authored named variables as shared ones that can change during play. CreateStore makes a
 * runtime from the authored names, and value access and change callbacks go through it.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

[Title("Global Name Variables")]
[Category("Variables/Global Name Variables")]
[Description("Named variables shared by the whole project")]
[Image(typeof(IconNameVariable), 12)]
[AssetMenu("Tessaline/Variables/Global Name Variables", FileName = "Global Name Variables", Order = 50)]
public sealed class GlobalNameVariables : TGlobalVariables, INameVariable
{
    [Serialized] private NameList m_NameList = new();

    public GlobalNameVariables()
    {
    }

    public GlobalNameVariables(NameList nameList)
    {
        m_NameList = nameList;
    }

    /// <summary>
    /// Lists the authored names without touching the runtime, whereas Exists asks the runtime.
    /// </summary>
    public IEnumerable<string> Names => m_NameList.Names;

    public bool Exists(string name) => Runtime.Exists(name);

    public object? Get(string name) => Runtime.Get(name);

    public void Set(string name, object? value) => Runtime.Set(name, value);

    public void Register(Action<string> callback) => Runtime.EventChange += callback;

    /// <summary>
    /// Needs a delegate equal to the registered one; a new lambda with the same body removes
    /// nothing.
    /// </summary>
    public void Unregister(Action<string> callback) => Runtime.EventChange -= callback;

    private NameVariableRuntime Runtime => Store<NameVariableRuntime>();

    protected override object CreateStore()
    {
        NameVariableRuntime runtime = new(m_NameList);
        // Startup must come before the return, because members use the runtime as soon as Store
        // hands it out.
        runtime.OnStartup();
        return runtime;
    }
}
