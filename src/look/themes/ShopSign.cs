namespace Sorting.Look;

/// <summary>The board with a chapter's name. On a home scene it hangs where the shop front leaves room for it.</summary>
public sealed class ShopSign : Image, ICaptioned
{
    private static readonly TextStyle Gilded = TextStyles.Outlined(108, 0x34180A) with { Color = 0xFFF6B0, Foot = Yellow.Base };

    public ShopSign() : base(Surfaces.SignBoard)
    {
        Y = 380;
        Add(Caption.Stretch(new Insets(52, 20, 52, 40)));
    }

    public Label Caption { get; } = new(Gilded) { Wraps = false };
}
