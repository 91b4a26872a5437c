namespace Engine.Localization;

/// <summary>The available locales and the selected one.</summary>
public static class LocalizationSettings
{
    public static AvailableLocales AvailableLocales => LocalizationState.Current.Locales;

    /// <summary>Setting a different locale (or none) raises <see cref="SelectedLocaleChanged"/> at once.</summary>
    public static Locale? SelectedLocale
    {
        get => LocalizationState.Current.Selected;
        set
        {
            var state = LocalizationState.Current;
            if (ReferenceEquals(state.Selected, value)) return;
            state.Selected = value;
            if (state.Changed is not { } handlers) return;
            foreach (var handler in handlers.GetInvocationList())
            {
                try
                {
                    ((Action<Locale?>)handler)(value);
                }
                catch (Exception e)
                {
                    Log.Exception(e);
                }
            }
        }
    }

    public static event Action<Locale?>? SelectedLocaleChanged
    {
        add => LocalizationState.Current.Changed += value;
        remove => LocalizationState.Current.Changed -= value;
    }

    // Chosen before the first scene, without a notification: nothing is listening yet.
    [RuntimeInit(InitPhase.BeforeScene)]
    private static void SelectStartupLocale() => _ = LocalizationState.Current;
}
