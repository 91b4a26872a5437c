/*
 * Checks the target's distance on each update and raises an event only when the answer differs
 * from IsActive. It starts inactive, so a target already in range activates it on the first
 * update.
 */
using Engine;
using Engine.Serialization;

namespace Tessaline.Runtime.Common;

/// <summary>A spot that turns on while its target (the player unless chosen otherwise) is within its radius.</summary>
[ComponentMenu("Tessaline/Hotspot")]
public sealed class Hotspot : Component
{
    [Serialized] private PropertyGetGameObject m_Target = GetGameObjectPlayer.Create();
    [Serialized] private float m_Radius = 2f;

    public bool IsActive { get; private set; }

    public float Radius
    {
        get => m_Radius;
        set => m_Radius = value;
    }

    public event Action? EventOnActivate;
    public event Action? EventOnDeactivate;

    public void Configure(PropertyGetGameObject target, float radius)
    {
        m_Target = target;
        m_Radius = radius;
    }

    protected override void OnUpdate()
    {
        SceneObject? target = m_Target.Get(SceneObject);
        // A target that is not present counts as outside, so losing it deactivates the spot; the
        // radius itself counts as inside.
        bool inside = target.IsPresent() && Vector3.Distance(target.Transform.Position, Transform.Position) <= m_Radius;
        if (inside == IsActive) return;
        // Set before the events, so handlers read the new state.
        IsActive = inside;
        if (inside) EventOnActivate?.Invoke();
        else EventOnDeactivate?.Invoke();
    }
}
