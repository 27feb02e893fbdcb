namespace Sorting.Screens;

/// <summary>Packs of one kind under a ribbon.</summary>
public sealed class ShopSection : Column
{
    public const float Gap = 32;

    /// <param name="container">Arranges the packs; by default they lie one under another.</param>
    public ShopSection(string titleKey, Tone tone, IEnumerable<UIView_IAPPackBase> packs, Node? container = null)
        : base(spacing: 56)
    {
        Name = titleKey;
        Packs = [.. packs];
        container ??= new Column(Gap);
        container.AddRange(Packs);
        this.With(new Ribbon(tone).Localized(titleKey).Zoomed(0.68f), container);
    }

    public IReadOnlyList<UIView_IAPPackBase> Packs { get; }
}
