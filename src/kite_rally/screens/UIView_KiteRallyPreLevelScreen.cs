namespace KiteRally;

/// <summary>The standings on one strip of card, the leader first.</summary>
public sealed class UIView_KiteRallyPreLevelScreen : UIView_KiteRallyScreenBase
{
    private readonly UIView_KiteRallyPreLevelLeaderboardPlayer[] _players;
    private readonly Row _standings = new(spacing: 4);
    private readonly Label _noInternetText = new Label(TextStyles.Body).Localized("kite_rally_no_internet").Sized(1100, 200);

    public UIView_KiteRallyPreLevelScreen(KiteRallySystem system) : base(system)
    {
        var seats = Enumerable.Range(0, KiteRallySystem.OpponentCount + 1);
        _players = [.. seats.Select(_ => new UIView_KiteRallyPreLevelLeaderboardPlayer(system))];
        _standings.AddRange(_players);
        this.Sized(1520, 280).Docked(Anchors.Bottom, y: 20).With(
            new Image(Surfaces.Card(Cream)).Stretch(),
            new FlyingKite(Red).At(Anchors.Left, 100, 50).Zoomed(0.66f),
            _standings.At(76, 10),
            _noInternetText.At(76, 10));
    }

    public override void Activated()
    {
        base.Activated();
        WhileActivated(Rally.OnChanged.Subscribe(ReloadView));
    }

    protected override void ReloadView()
    {
        _standings.Active = Rally.HasInternet;
        _noInternetText.Active = !Rally.HasInternet;
        if (!Rally.HasInternet)
            return;
        RefreshColumns(_players);
        _standings.AddRange(_players.OrderBy(row => row.Place));
    }
}
