/*
 * Creates state-machine assets with variables and boots a host that knows them. NewAsset fills in
 * an asset, Boot lists the assets in the repository and starts the host, and Manager then gives
 * access to the running variables manager. Boot expects a host that has not been booted yet.
 */
using Engine;
using Engine.Serialization;
using Orvanta.StateMachine.Runtime;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;

namespace StateMachine.Tests.Fixtures;

/// <summary>State-machine assets with project-wide variables, listed in the host's repository before boot.</summary>
public static class AssetVariables
{
    public static StateMachineAsset NewAsset(string name, string? id = null, bool save = true, params (string Name, TValue Value)[] variables)
    {
        var asset = Asset.Create<StateMachineAsset>();
        asset.Name = name;
        Json.FromJsonOverwrite("{\"m_Save\": " + (save ? "true" : "false") + "}", asset);
        // Without an id the asset keeps the one it already has. The text goes into the JSON
        // unescaped, so it must not contain quotes or backslashes.
        if (id is not null)
            Json.FromJsonOverwrite("{\"m_UniqueID\": {\"m_ID\": {\"m_String\": \"" + id + "\"}}}", asset);
        asset.SetNameList(new NameList(variables.Select(v => (NameVariable?)new NameVariable(v.Name, v.Value)).ToArray()));
        return asset;
    }

    /// <summary>Lists the assets in this host's repository and boots it, which prepares their variables.</summary>
    public static void Boot(TestHost host, params StateMachineAsset?[] assets) => Boot(host, true, assets);

    public static void Boot(TestHost host, bool database, params StateMachineAsset?[] assets)
    {
        // Must come before host.Boot, which prepares the variables of the assets listed here.
        Settings.From<StateMachineRepository>().Configure(new StateMachineAssets(assets),
            new StateMachineGeneralSettings { enableDatabase = database });
        host.Boot();
    }

    public static StateMachineVariablesManager Manager => StateMachineVariablesManager.Instance!;
}
