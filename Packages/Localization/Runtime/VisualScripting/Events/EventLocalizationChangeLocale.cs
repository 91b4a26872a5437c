/*
 * Executes a trigger when the selected locale changes. The settings event is static, so it would
 * keep this object reachable and go on calling it if disabling did not unsubscribe.
 */
using Engine;
using Engine.Localization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Localization;

[Title("On Change Language")]
[Category("Localization/On Change Language")]
[Image(typeof(IconLocalization), 11)]
[Keywords("Locale", "Localization", "Idiom", "English")]
[Serializable]
public class EventLocalizationChangeLocale : Event
{
    [NonSerialized] private Action<Locale?>? m_Handler;
    [NonSerialized] private Trigger? m_Trigger;

    protected override void OnEnable(Trigger trigger)
    {
        base.OnEnable(trigger);
        m_Trigger = trigger;
        // The handler is made on first use and kept, so OnDisable removes the same instance.
        LocalizationSettings.SelectedLocaleChanged += m_Handler ??= OnChangeLocale;
    }

    protected override void OnDisable(Trigger trigger)
    {
        base.OnDisable(trigger);
        LocalizationSettings.SelectedLocaleChanged -= m_Handler;
    }

    private void OnChangeLocale(Locale? locale)
    {
        if (!m_Trigger.IsPresent()) return;
        m_Trigger.Execute(Self).Forget(m_Trigger);
    }
}
