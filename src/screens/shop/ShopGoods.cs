namespace Sorting.Screens;

/// <summary>What the shop has to offer, and what it needs to sell it.</summary>
public sealed record ShopGoods(
    PackCatalogue Catalogue, PackServices Services, UIButton_FreeGems FreeGems, PopupEvent PopupOpen, SimpleEvent PopupClose);
