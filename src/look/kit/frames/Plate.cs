namespace Sorting.Look;

/// <summary>A column on a painted background. It fits its children unless it is given a size.</summary>
public abstract class Plate : Column
{
    protected Plate(Sprite background, Insets padding, float spacing) : base(spacing)
    {
        Padding = padding;
        Add(Frame = new Image(background).Stretch());
    }

    public Image Frame { get; }
}

/// <summary>Cream card in a wooden frame.</summary>
public class Panel() : Plate(Surfaces.Panel(Wood), new Insets(96, 96, 96, 120), spacing: 48);

/// <summary>A hollow in cream card, which groups what it holds.</summary>
public class Well() : Plate(Surfaces.Well, padding: 36, spacing: 20);

/// <summary>A raised card, cream unless given a tone.</summary>
public class Card(Tone? tone = null) : Plate(Surfaces.Card(tone ?? Cream), new Insets(32, 26, 32, 48), spacing: 16);

/// <summary>A coloured hollow with a sunburst, for a prize.</summary>
public class Showcase(Tone tone) : Plate(Surfaces.Showcase(tone), padding: 24, spacing: 12);
