/*
 * Checks whether the available locales include one for the code a string property yields. A lookup
 * that finds nothing returns null and makes the condition false; which locale is selected plays no
 * part.
 */
using Engine.Localization;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Localization;

[Title("Has Locale")]
[Category("Localization/Has Locale")]
[Description("Returns true if the Localization Settings contains the chosen Locale")]
[Image(typeof(IconLocalization), 11, typeof(IconOverlayTick))]
[Parameter("Locale", "The Locale to check its existence. Case insensitive")]
[Keywords("Language", "Localization", "Idiom", "English")]
[Serializable]
public class ConditionLocalizationHasLocale : Condition
{
    [Serialized] protected PropertyGetString m_Locale = GetStringString.Create("en");

    public ConditionLocalizationHasLocale()
    {
    }

    public ConditionLocalizationHasLocale(PropertyGetString locale)
    {
        m_Locale = locale;
    }

    public override string Summary => $"Locale {m_Locale} exists";

    /// <summary>
    /// The code is lowered before the lookup, so EN is looked up as en.
    /// </summary>
    protected override bool Run(Args args) =>
        LocalizationSettings.AvailableLocales.GetLocale(new LocaleIdentifier(m_Locale.Get(args).ToLowerInvariant())) is not null;
}
