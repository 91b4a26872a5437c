namespace Engine.Localization;

/// <summary>A language the game's texts are available in.</summary>
public sealed class Locale
{
    public Locale(LocaleIdentifier identifier, string localeName)
    {
        Identifier = identifier;
        LocaleName = localeName ?? "";
    }

    public LocaleIdentifier Identifier { get; }

    /// <summary>The display name, e.g. "Spanish (es)".</summary>
    public string LocaleName { get; }

    public override string ToString() => LocaleName;
}
