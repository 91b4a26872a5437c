/*
 * Writes a small set of localization files to a temporary folder and boots an engine host over it,
 * so that tests can look up real locales and tables. The constructor does all the setup;
 * afterwards tests switch locale with Select and read Problems for what was logged. Both go
 * through static engine state, so they are of use only while an instance is alive, and Dispose
 * ends it.
 */
using Engine;
using Engine.Localization;
using Tests.Common;

namespace Localization.Tests;

/// <summary>A booted host over a content folder with three locales, a text table and a flag table.</summary>
internal sealed class LocalizedWorld : IDisposable
{
    private readonly TempFolder _folder = new();

    /// <summary>
    /// The extra step runs after the standard files are written and before the host boots, so it
    /// can add files or overwrite these.
    /// </summary>
    public LocalizedWorld(string startup = "es", Action<TempFolder>? more = null)
    {
        _folder.Write("Localization/Locales.json", $$"""
            { "startup": "{{startup}}", "locales": [
              { "code": "en", "name": "English (en)" }, { "code": "es", "name": "Spanish (es)" }, { "code": "vi", "name": "Vietnamese (vi)" } ] }
            """);
        _folder.Write("Localization/UI.json", """{ "guid": "6b29fc40-ca47-1067-b31d-00dd010662da", "entries": [ { "key": "hello", "id": 42 } ] }""");
        _folder.Write("Localization/UI.en.json", """{ "hello": "Hello" }""");
        _folder.Write("Localization/UI.es.json", """{ "hello": "Hola" }""");
        _folder.Write("Localization/UI.vi.json", """{ "hello": "Xin chào" }""");
        _folder.Write("Localization/Flags.json", """{ "entries": [ { "key": "flag", "id": 1 } ] }""");
        // The only content for Flags: in "en" and "vi" the flag entry has no value.
        _folder.Write("Localization/Flags.es.json", """{ "flag": "Flags/Spain" }""");
        _folder.Write("Templates/Flags/Spain.json", """{ "name": "Spain", "components": [] }""");
        more?.Invoke(_folder);
        Host = new EngineHost(new EngineOptions { ContentRoot = _folder.Root });
        Host.Boot();
    }

    public EngineHost Host { get; }

    public static void Select(string? code) =>
        LocalizationSettings.SelectedLocale = code is null ? null : LocalizationSettings.AvailableLocales.GetLocale(new LocaleIdentifier(code));

    /// <summary>
    /// Everything logged above or beside Info level, read afresh from the log on each call.
    /// </summary>
    public static List<LogEntry> Problems => Log.Entries.Where(e => e.Level != LogLevel.Info).ToList();

    public void Dispose()
    {
        // The host goes first, as it was booted over the folder that is removed next.
        Host.Dispose();
        _folder.Dispose();
    }
}
