namespace Larkspin;

/// <summary>Edits of an array that leave the array itself as it is.</summary>
public static class ArrayExtensions
{
    /// <summary>A new array without the element at the index.</summary>
    public static T[] RemoveAt<T>(this T[] array, int index) => [.. array.AsSpan(0, index), .. array.AsSpan(index + 1)];
}
