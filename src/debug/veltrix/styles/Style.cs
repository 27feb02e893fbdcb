/*
 * Defines one record type per kind of widget, because `Styles.GetStyle` searches its list by type.
 * Styles held inside another style, such as the two in `ToggleButtonStyle`, are not found by that
 * search and must be read from their holder.
 */
namespace Veltrix;

/// <summary>How one kind of widget looks. A widget takes the nearest style of its kind.</summary>
public abstract record Style
{
    /// <summary>
    /// Picks one of several styles of a type; a lookup whose tag matches none falls back to the
    /// first of that type.
    /// </summary>
    public string? tag { get; init; }
}

public sealed record ButtonStyle(ImageStyle imageStyle, TextStyle textStyle) : Style;

public sealed record ToggleButtonStyle(ButtonStyle? activeStyle, ButtonStyle? inactiveStyle) : Style;

public sealed record ToggleStyle(
    ImageStyle backgroundSprite, ImageStyle checkmarkBackgroundSprite, ImageStyle checkmarkSprite, TextStyle textStyle) : Style;

public sealed record DropdownStyle(TextStyle textStyle, ImageStyle toggleStyle, ImageStyle itemsStyle) : Style;

public sealed record InputStyle(ImageStyle imageStyle, TextStyle placeholderStyle, TextStyle textStyle) : Style;

public sealed record SeparatorStyle(float preferredHeight, TextStyle? textStyle = null) : Style;

/// <summary>
/// Separate subtypes let each scroll direction be styled by itself, while `Scroll` reads both
/// through this base.
/// </summary>
public abstract record ScrollStyle(ImageStyle handleSprite, ImageStyle backgroundSprite) : Style;

public sealed record HorizontalScrollStyle(ImageStyle handleSprite, ImageStyle backgroundSprite)
    : ScrollStyle(handleSprite, backgroundSprite);

public sealed record VerticalScrollStyle(ImageStyle handleSprite, ImageStyle backgroundSprite)
    : ScrollStyle(handleSprite, backgroundSprite);
