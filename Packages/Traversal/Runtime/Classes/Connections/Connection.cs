using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Traversal;

/// <summary>A traverse a strip leads to, with an optional furthest distance at which it may be taken.</summary>
[Serializable]
public class Connection
{
    [Serialized] private Traverse? m_Traverse;
    [Serialized] private EnablerFloat m_MaxDistance = new(false, 5f);

    public Connection()
    {
    }

    public Connection(bool hasMaxDistance, float maxDistance, Traverse? traverse)
    {
        m_MaxDistance = new EnablerFloat(hasMaxDistance, maxDistance);
        m_Traverse = traverse;
    }

    public Traverse? Traverse => m_Traverse;

    /// <summary>The limit when one is set; otherwise the largest finite float, so any distance is in range.</summary>
    public float MaxDistance => m_MaxDistance is { IsEnabled: true } limit ? limit.Value : float.MaxValue;
}
