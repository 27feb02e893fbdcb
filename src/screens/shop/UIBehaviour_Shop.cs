namespace Sorting.Screens;

/// <summary>The shop: a tab of the home screen, or a popup over whatever ran short of gems.</summary>
public sealed partial class UIBehaviour_Shop : UIBehaviour
{
    private readonly Page _page;

    public UIBehaviour_Shop(UISystem system, ShopGoods goods, UIView_GemsDisplay gems)
    {
        _page = new Page("tab_shop", Teal, Red, BuildList(goods));
        _page.Title.At(Anchors.Left, 270, 6).MaxWidth = 440;
        _page.CloseButton.Add(new UIButton_BackScreenOrPopup(system));
        _page.Scroll.Add(new UI_ScrollRectNormalizer(delay: 0));
        _page.Fascia.Add(gems.At(Anchors.Top, HomeTopBar.GemsPosition.X, HomeTopBar.GemsPosition.Y));
        content.Add(_page);
    }

    protected override void ActivateContent()
    {
        base.ActivateContent();
        _page.FitTo(currentActiveState);
    }
}
