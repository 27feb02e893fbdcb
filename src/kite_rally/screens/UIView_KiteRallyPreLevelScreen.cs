/*
 * Shows the participants' standings in order of place, or a message instead of them when there is
 * no internet.
 */
namespace KiteRally;

/// <summary>The standings side by side, the leader first.</summary>
public sealed class UIView_KiteRallyPreLevelScreen : UIView_KiteRallyScreenBase
{
    private readonly UIView_KiteRallyPreLevelLeaderboardPlayer[] _players;
    private readonly Row _standings = new();
    private readonly Label _noInternetText = new Label(TextStyles.Body).Localized("kite_rally_no_internet").Sized(900, 200);

    public UIView_KiteRallyPreLevelScreen(KiteRallySystem system) : base(system)
    {
        // One seat more than there are opponents, for the player.
        var seats = Enumerable.Range(0, KiteRallySystem.OpponentCount + 1);
        _players = [.. seats.Select(_ => new UIView_KiteRallyPreLevelLeaderboardPlayer(system))];
        _standings.AddRange(_players);
        this.With(_standings, _noInternetText);
    }

    public override void Activated()
    {
        base.Activated();
        WhileActivated(Rally.OnChanged.Subscribe(ReloadView));
    }

    protected override void ReloadView()
    {
        ToggleColumnsState(Rally.HasInternet);
        // Without a connection the rows keep their old data until a later reload finds one.
        if (!_standings.IsEnabled)
            return;
        RefreshColumns(_players);
        // Reorders only the row's children, after RefreshColumns has set each Place. _players
        // keeps its own order, so each participant stays with the same view and its remembered
        // score; equal places keep that order too.
        _standings.AddRange(_players.OrderBy(row => row.Place));
    }

    private void ToggleColumnsState(bool hasInternet)
    {
        _standings.Active = hasInternet;
        _noInternetText.Active = !hasInternet;
    }
}
