/*
 * Pairs a theme's id with two colours, each kept as four plain floats that a property joins into a
 * Color on every read.
 */
namespace Sorting.Meta;

/// <summary>The colours of the wall and the shelves, by theme.</summary>
public sealed class ThemeColorsConfig
{
    public List<ColorScheme> colorSchemes = [];

    public sealed class ColorScheme
    {
        public string theme = "";
        /// <summary>
        /// Channels that are not set stay 0, the alpha included.
        /// </summary>
        public float background_color_r, background_color_g, background_color_b, background_color_a;
        public float container_color_r, container_color_g, container_color_b, container_color_a;

        public Color Background => new(background_color_r, background_color_g, background_color_b, background_color_a);

        public Color Container => new(container_color_r, container_color_g, container_color_b, container_color_a);
    }
}

public sealed class ThemeColorsVariable_Configurable() : Variable_Configurable<ThemeColorsConfig>("theme_colors");
