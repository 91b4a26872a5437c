/*
 * Runs a trigger whenever a hotspot becomes active or inactive. OnEnable finds the hotspot and
 * attaches one handler to both of its events, and OnDisable detaches it. The handler is not told
 * which of the two events fired.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

[Title("On Hotspot Change")]
[Category("Logic/On Hotspot Change")]
[Description("Executed when its associated Hotspot changes its active state")]
[Image(typeof(IconHotspot), 11)]
[Version(1, 0, 6)]
[Keywords("Spot", "Activate", "Deactivate")]
[Serializable]
public sealed class EventOnHotspotOnChange : Event
{
    [Serialized] private PropertyGetGameObject m_Hotspot = GetGameObjectSelf.Create();

    [NonSerialized] private Hotspot? m_Cache;
    [NonSerialized] private Trigger? m_Trigger;
    [NonSerialized] private Action? m_Handler;

    public EventOnHotspotOnChange()
    {
    }

    public EventOnHotspotOnChange(PropertyGetGameObject hotspot)
    {
        m_Hotspot = hotspot;
    }

    protected override void OnEnable(Trigger trigger)
    {
        base.OnEnable(trigger);
        m_Trigger = trigger;
        m_Cache = m_Hotspot.Get(trigger.SceneObject).Get<Hotspot>();
        if (m_Cache is null) return;

        m_Handler ??= OnChange;
        // Removing first keeps one subscription per event when the handler is already attached.
        m_Cache.EventOnActivate -= m_Handler;
        m_Cache.EventOnDeactivate -= m_Handler;
        m_Cache.EventOnActivate += m_Handler;
        m_Cache.EventOnDeactivate += m_Handler;
    }

    protected override void OnDisable(Trigger trigger)
    {
        base.OnDisable(trigger);
        // Detaches from the cached hotspot instead of resolving the property again, which could by
        // now give another object and leave the handler behind on the first.
        if (m_Cache is null || m_Handler is null) return;
        m_Cache.EventOnActivate -= m_Handler;
        m_Cache.EventOnDeactivate -= m_Handler;
    }

    private void OnChange()
    {
        if (m_Trigger.IsPresent()) m_Trigger.Execute(m_Trigger.SceneObject).Forget(m_Trigger);
    }
}
