namespace Larkspin;

/// <summary>A language. The numbers are stored, so they never change.</summary>
public enum SystemLanguage
{
    Arabic = 1,
    English = 10,
    French = 14,
    Spanish = 34,
    Unknown = 42,
}
