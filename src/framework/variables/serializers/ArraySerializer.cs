/*
 * Stores an array as one line of text, leaving the form of each element to an element serializer
 * that the subclass names. Writing escapes and joins; reading and checking both cut the text up
 * through the same helper, so a problem is looked for in exactly the pieces that would be read.
 * The integer variant also takes square brackets out of a text before either of them sees it.
 */
namespace Larkspin;

/// <summary>Each element followed by a comma, with the commas inside an element escaped. Empty elements are lost.</summary>
public abstract class ArraySerializer<T, TElementSerializer> : _CustomSerializer<T[]>
    where TElementSerializer : _CustomSerializer<T>, new()
{
    private const string Comma = ",";
    private const string EscapedComma = "###";

    private readonly TElementSerializer _elements = new();

    /// <summary>
    /// The escape comes before the separator is added, so the two kinds of comma stay apart: "a,b"
    /// and "c" become "a###b,c,".
    /// </summary>
    public override string Serialize(T[] value) =>
        string.Concat(value.Select(element => _elements.Serialize(element).Replace(Comma, EscapedComma) + Comma));

    public override T[] Deserialize(string text) => Array.ConvertAll(Elements(text), _elements.Deserialize);

    /// <summary>
    /// The element's own complaint is wrapped with its text: for integers, "1,x" gives "holds 'x',
    /// which cannot be read as a number".
    /// </summary>
    public override string? FindProblem(string text) => Elements(text).FirstProblem(element =>
        _elements.FindProblem(element) is { } problem ? $"holds '{element}', which {problem}" : null);

    /// <summary>
    /// Splitting has to come before unescaping, or an element would be cut at its own commas.
    /// Dropping empty parts removes the one after the last comma, and makes an empty text an empty
    /// array.
    /// </summary>
    private static string[] Elements(string text) =>
        Array.ConvertAll(text.Split(Comma, StringSplitOptions.RemoveEmptyEntries), part => part.Replace(EscapedComma, Comma));
}

public sealed class CustomSerializer_StringArray : ArraySerializer<string, CustomSerializer_String>;

public sealed class CustomSerializer_IntArray : ArraySerializer<int, CustomSerializer_Int>
{
    /// <summary>
    /// With a bracket left on, "[1" would not parse as a number and would read as 0. Writing is
    /// inherited, so brackets are accepted but not written.
    /// </summary>
    public override int[] Deserialize(string text) => base.Deserialize(WithoutBrackets(text));

    public override string? FindProblem(string text) => base.FindProblem(WithoutBrackets(text));

    private static string WithoutBrackets(string text) => text.Replace("[", "").Replace("]", "");
}
