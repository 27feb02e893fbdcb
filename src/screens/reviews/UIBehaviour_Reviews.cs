/*
 * Builds a row of star buttons and reports the rating that is tapped. A tap runs Rate, which
 * lights the stars, raises the review event and, from _reviewPopupStars upwards, goes back after a
 * short delay. Each opening starts with the stars unlit.
 */
namespace Sorting.Screens;

/// <summary>Asks for a rating of one to five stars. A good one closes the popup; a lower one can still be changed.</summary>
public sealed class UIBehaviour_Reviews : PopupBehaviour
{
    private const int MostStars = 5;
    private const float ClosingDelay = 0.5f;

    private static readonly Color Unlit = Cream.Ink.WithAlpha(0.3f);

    private readonly IntEvent _reviewEvent;
    private readonly IntVariable _reviewPopupStars;
    private readonly Icon[] _stars = [.. Enumerable.Range(0, MostStars).Select(_ => new Icon(Icons.Star, 170))];

    public UIBehaviour_Reviews(IntEvent reviewEvent, IntVariable reviewPopupStars)
    {
        (_reviewEvent, _reviewPopupStars) = (reviewEvent, reviewPopupStars);
        Body.Add(new Popup("review_title", OnCloseButtonClicked)
        {
            new Label(TextStyles.Body) { Width = Popup.ContentWidth }.Localized("review_description"),
            new Well { new Row(spacing: 24, [.. _stars.Select((star, index) => StarButton(star, index + 1))]) },
        }.WithMascot());
    }

    public void Rate(int stars)
    {
        Light(stars);
        // Raised for a lower rating too, so a player who changes from 2 stars to 4 sends both.
        _reviewEvent.Invoke(stars);
        // With a threshold of 4, ratings of 4 and 5 close the popup and 1 to 3 leave it open.
        if (stars >= _reviewPopupStars.Value)
            WhileOpen(After(ClosingDelay, uiSystem.OnBack));
    }

    protected override void ActivateContent()
    {
        base.ActivateContent();
        Light(0);
    }

    private Button StarButton(Icon star, int rating) =>
        new Button(() => Rate(rating)) { star }.Named($"stars_{rating}").WithClickSound();

    private void Light(int stars)
    {
        // Indexes start at 0 and ratings at 1: a rating of 3 lights indexes 0 to 2, and 0 lights
        // none.
        foreach (var (index, star) in _stars.Index())
            star.Color = index < stars ? White : Unlit;
    }
}
