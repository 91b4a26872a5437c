/*
 * Switches the project's language to the locale whose code a string property yields. Run evaluates
 * the property, looks the code up among the available locales and assigns the result to the global
 * settings.
 */
using Engine.Localization;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Localization;

[Title("Change Language")]
[Category("Localization/Change Language")]
[Description("Changes the current language of the project")]
[Image(typeof(IconLocalization), 11)]
[Keywords("Locale", "Idiom", "English")]
[Serializable]
public class InstructionLocalizationChangeLocale : Instruction
{
    [Serialized] protected PropertyGetString m_Locale = GetStringString.Create("en");

    public InstructionLocalizationChangeLocale()
    {
    }

    public InstructionLocalizationChangeLocale(PropertyGetString locale)
    {
        m_Locale = locale;
    }

    public override string Title => $"Change Locale to {m_Locale}";

    // A code no locale has selects none.
    protected override InstructionTask Run(Args args)
    {
        LocalizationSettings.SelectedLocale = LocalizationSettings.AvailableLocales.GetLocale(new LocaleIdentifier(m_Locale.Get(args)));
        // Nothing is awaited: the assignment above is the whole work of the instruction.
        return DefaultResult;
    }
}
