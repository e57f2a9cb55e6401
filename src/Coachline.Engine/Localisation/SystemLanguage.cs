/*
 * Lists the language settings that SystemLanguages matches with two-letter codes; Unknown has to
 * stay first, because its value of 0 is what a failed lookup there yields.
 */
namespace Coachline.Engine.Languages;

/// <summary>The languages that a device can be set to.</summary>
public enum SystemLanguage
{
    Unknown, Afrikaans, Arabic, Basque, Belarusian, Bulgarian, Catalan, Chinese, ChineseSimplified, ChineseTraditional, Czech, Danish,
    Dutch, English, Estonian, Faroese, Finnish, French, German, Greek, Hebrew, Hungarian, Icelandic, Indonesian, Italian, Japanese,
    Korean, Latvian, Lithuanian, Norwegian, Polish, Portuguese, Romanian, Russian, SerboCroatian, Slovak, Slovenian, Spanish, Swedish,
    Thai, Turkish, Ukrainian, Vietnamese,
}
