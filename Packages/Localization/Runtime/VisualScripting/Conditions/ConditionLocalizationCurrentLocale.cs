/*
 * Tests whether the selected locale's code equals the code a string property yields. Both are
 * lowered with the invariant culture and compared ordinally, so EN matches en. The whole code must
 * agree: en does not match en-US.
 */
using Engine.Localization;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Localization;

[Title("Compare Current Locale")]
[Category("Localization/Compare Current Locale")]
[Description("Returns true if the current Locale is equal to the specified")]
[Image(typeof(IconLocalization), 10)]
[Parameter("Locale", "The Locale to compare to. Case insensitive")]
[Keywords("Language", "Localization", "Idiom", "English")]
[Serializable]
public class ConditionLocalizationCurrentLocale : Condition
{
    /// <summary>
    /// Until another getter is set, the comparison is with en.
    /// </summary>
    [Serialized] protected PropertyGetString m_Locale = GetStringString.Create("en");

    public ConditionLocalizationCurrentLocale()
    {
    }

    public ConditionLocalizationCurrentLocale(PropertyGetString locale)
    {
        m_Locale = locale;
    }

    public override string Summary => $"Current Locale is {m_Locale}";

    // With no locale selected there is nothing to be equal to.
    protected override bool Run(Args args) =>
        LocalizationSettings.SelectedLocale is { } selected
        && string.Equals(selected.Identifier.Code.ToLowerInvariant(), m_Locale.Get(args).ToLowerInvariant(), StringComparison.Ordinal);
}
