namespace Orvanta.StateMachine.Runtime;

/// <summary>A node's network sync switch; the asset keeps its network node list in step with it.</summary>
[Serializable]
public class NetworkingSettings
{
    public bool networkSync;
    [Engine.Serialization.HideInInspector] public string nodeId = "";
    [Engine.Serialization.Polymorphic] public TNetworkConfig? config;
}

/// <summary>Base of a networking add-on's per-node configuration.</summary>
[Serializable]
public abstract class TNetworkConfig;
