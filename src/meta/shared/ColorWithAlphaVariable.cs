namespace Sorting.Meta;

/// <summary>A stored colour that keeps its transparency.</summary>
public sealed class ColorWithAlphaVariable(string key = "", Color defaultValue = default)
    : _ReactiveVariable_CustomSerialized<Color, CustomSerializer_ColorWithAlpha>(key, defaultValue);

/// <summary>Writes "#RRGGBBAA"; a text without the alpha pair reads as opaque.</summary>
public sealed class CustomSerializer_ColorWithAlpha : _CustomSerializer<Color>
{
    public override string Serialize(Color value) => value.ToRGBAHex();

    public override Color Deserialize(string text) => text.HexStringToColor();
}
