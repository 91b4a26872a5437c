namespace Engine.Localization;

/// <summary>The locales listed in Content/Localization/Locales.json.</summary>
public sealed class AvailableLocales
{
    private readonly List<Locale> _locales;

    internal AvailableLocales(List<Locale> locales)
    {
        _locales = locales;
    }

    public IReadOnlyList<Locale> Locales => _locales;

    /// <summary>The locale with that code, ignoring case; none when there is no such locale.</summary>
    public Locale? GetLocale(LocaleIdentifier? identifier)
    {
        if (identifier is null) return null;
        foreach (var locale in _locales)
            if (locale.Identifier.Equals(identifier)) return locale;
        return null;
    }
}
