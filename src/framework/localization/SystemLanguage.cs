namespace Larkspin;

/// <summary>A language. Its name is stored, and in lower case is the key of what its speakers call it.</summary>
public enum SystemLanguage
{
    Arabic = 1,
    English = 10,
    French = 14,
    Spanish = 34,
    Unknown = 42,
}
