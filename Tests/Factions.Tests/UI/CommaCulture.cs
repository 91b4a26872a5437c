using System.Globalization;

namespace Factions.Tests.UI;

/// <summary>Sets a current culture that writes decimals with a comma (as German does) for one test; the run has
/// no culture data, so it is the invariant culture with German separators.</summary>
internal sealed class CommaCulture : IDisposable
{
    private readonly CultureInfo _previous = CultureInfo.CurrentCulture;

    public CommaCulture(bool active = true)
    {
        if (!active) return;
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.NumberFormat.NumberGroupSeparator = ".";
        CultureInfo.CurrentCulture = culture;
    }

    public void Dispose() => CultureInfo.CurrentCulture = _previous;
}
