/*
 * Keeps a language as text by pairing a reactive variable with a serializer that writes the
 * enumeration's name and parses it back.
 */
namespace Larkspin;

/// <summary>A stored language; unknown until one is chosen.</summary>
public sealed class LanguageVariable(string key = "")
    : _ReactiveVariable_CustomSerialized<SystemLanguage, CustomSerializer_SystemLanguage>(key, SystemLanguage.Unknown);

/// <summary>A language by its name.</summary>
public sealed class CustomSerializer_SystemLanguage : _CustomSerializer<SystemLanguage>
{
    public override string Serialize(SystemLanguage value) => value.ToString();

    /// <summary>
    /// TryParse also accepts any integer, so IsDefined is needed to refuse "99", while "10" reads
    /// as English.
    /// </summary>
    public override SystemLanguage Deserialize(string text) =>
        Enum.TryParse(text, out SystemLanguage language) && Enum.IsDefined(language)
            ? language
            : throw new FormatException($"'{text}' is no language.");
}
