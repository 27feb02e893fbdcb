namespace Larkspin;

/// <summary>The letter case of a localized text. The smart forms leave rich-text tags as they are.</summary>
public enum TextCase
{
    AsIs,
    UPPERCASE,
    lowercase,
    Capitalized,
    TitleCase,
    SMART_UPPERCASE,
    smart_lowercase,
    Smart_Capitalized,
    Smart_TitleCase,
}
