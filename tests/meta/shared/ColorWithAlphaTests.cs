/*
 * Checks that a colour is stored as hexadecimal text with its alpha last, and read back.
 */
namespace Sorting.Tests;

public sealed class ColorWithAlphaTests
{
    /// <summary>
    /// Red 2 is clamped to FF. Alpha 0.5 is 127.5 of 255, cut to 7F, so reading it back is only
    /// near 0.5.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "#FF0000FF")]
    [InlineData(2, 0.5f, "#FF00007F")]
    public void A_colour_is_stored_with_its_alpha(float red, float alpha, string text)
    {
        var serializer = new CustomSerializer_ColorWithAlpha();

        Assert.Equal(text, serializer.Serialize(new Color(red, 0, 0, alpha)));
        Assert.Equal(alpha, serializer.Deserialize(text).A, tolerance: 1f / 255);
    }
}
