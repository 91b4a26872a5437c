/*
 * Supplies the code of the selected locale as a string property. Both Get overloads ignore their
 * argument and read the global settings on each call, so a language change shows in the next read.
 */
using Engine;
using Engine.Localization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Localization;

[Title("Current Locale")]
[Category("Localization/Current Locale")]
[Description("Returns the current locale value")]
[Example("Locales are two-letter values that indicate the language. For example, 'en' means 'English', 'es' refers to 'Spanish', etc...")]
[Image(typeof(IconLocalization), 10)]
[Serializable]
public class PropertyGetStringLocalizationCurrentLocale : PropertyTypeGetString
{
    public override string Get(Args args) => Code;

    public override string Get(SceneObject? target) => Code;

    public override string String => "Current Locale";

    public static PropertyGetString Create() => new(new PropertyGetStringLocalizationCurrentLocale());

    /// <summary>
    /// With no locale selected, or a null code, the result is empty text, not null.
    /// </summary>
    private static string Code => LocalizationSettings.SelectedLocale?.Identifier.Code ?? "";
}
