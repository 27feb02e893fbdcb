namespace Sorting.Screens;

/// <summary>Thanks the player for a rating, over whatever the popup goes back to, and leaves by itself.</summary>
public sealed class ReviewThanks : Canvas
{
    private const float PopSeconds = 0.25f;
    private const float ShownSeconds = 1.8f;
    private const float FadeSeconds = 0.3f;

    // Above the ribbon and the cat of the popup that it goes back to.
    private const float NoteY = 1060;

    private readonly Card _note = new Card
    {
        new Row(spacing: 24)
        {
            new Icon(Icons.Star, 96),
            new Label(TextStyles.Heading) { MaxWidth = 1100 }.Localized("review_thanks"),
        },
    }.Named("review_thanks").At(0, NoteY);

    public ReviewThanks() : base(CanvasOrders.PassivePopup) => Add(_note);

    protected override void OnStart()
    {
        _note.Scale = Vector2.Zero;
        this.Sequence()
            .Append(_note.ScaleTo(1, PopSeconds).Ease(Ease.OutBack))
            .AppendInterval(ShownSeconds)
            .Append(_note.FadeTo(0, FadeSeconds))
            .OnComplete(Destroy);
    }
}
