using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Variables;

namespace Desktop.Scenes.Systems;

/// <summary>Keeps its object at the point a local name variable holds (the NPC's behind point).</summary>
public sealed class BehindMarker : Component
{
    [Serialized] private LocalNameVariables? m_Variables = null;
    [Serialized] private string m_Name = "behindPosition";

    protected override void OnLateUpdate()
    {
        if (m_Variables.IsPresent() && m_Variables.Get(m_Name) is Vector3 point) Transform.Position = point;
    }
}
