namespace Sorting.Tools;

/// <summary>What the autoplayer does between boards: it follows the way to play, and strays from it on a whim.</summary>
public sealed class MenuHabits(HeadlessGame game, RandomSource random, Diary diary)
{
    private const int WhimsALevel = 12;
    private const float HurryChance = 0.15f;
    private const float ReadingSeconds = 1;
    private const float LeaveAdChance = 0.1f;
    private const float BrowseChance = 0.7f;

    private readonly WayToPlay _way = new(game);
    private readonly HashSet<Node> _weighed = [];
    private UIStateBase? _visited;
    private int _whimsLeft;
    private bool _isInAHurry;

    /// <summary>Whether it ever confirms a purchase. Only a player who does not runs out of gems and power-ups.</summary>
    public bool Pays { get; init; }

    private GameStates States => game.States;

    public void BeginLevel() => (_whimsLeft, _isInAHurry) = (WhimsALevel, random.Chance(HurryChance));

    /// <summary>Looks at the screen, and presses at most one thing.</summary>
    public void Act()
    {
        var buttons = _way.Glance();
        if (_visited != States.System.CurrentState)
        {
            _visited = States.System.CurrentState;
            _weighed.Clear();
            if (!_isInAHurry && _visited is UIStatePopup)
            {
                game.Run(ReadingSeconds);
                return;
            }
        }

        if (!_isInAHurry && !game.IsAdShowing)
            buttons.RemoveAll(IsWorthWaitingWith);
        if (_whimsLeft > 0 && Fancy(buttons) is { } fancied)
            Indulge(fancied);
        else if (_way.Choose(buttons) is { } onward)
            game.Host.Click(onward);
        else
            _way.AwaitLife();
    }

    // Who has time lets a celebration play out, and lets the home screen show all that it has to show.
    private bool IsWorthWaitingWith(Button button) => button.Name == "skip"
        || (_visited == States.Main && game.Game.Home.Flow.IsRunning && button.Name != "announcement");

    /// <summary>Each button is weighed once a visit, however long it is looked at.</summary>
    private Button? Fancy(List<Button> buttons)
    {
        if (game.IsAdShowing)
            return buttons.Find(button => button.Name == "close" && _weighed.Add(button) && random.Chance(LeaveAdChance));
        if (game.IsCheckoutOpen && !Pays)
            return null;
        if (IsShopOpen(buttons) && _weighed.Add(game.Host.Root) && random.Chance(BrowseChance))
            return Browse();

        return buttons.Find(button => _weighed.Add(button) && random.Chance(Whims.ChanceOf(button)));
    }

    private bool IsShopOpen(List<Button> buttons) =>
        buttons.Count > 0 && !game.IsCheckoutOpen && (_visited == States.Shop || _visited == States.ShopNoBottomBar);

    private Button? Browse()
    {
        Button[] wares = [.. game.Host.Root.FindAll<Button>().Where(button => button.Name is "buy" or "free_gems")];
        var ware = wares[random.Range(0, wares.Length)];
        game.ScrollTo(ware);
        return game.ReachableButtons().Contains(ware) ? ware : null;
    }

    private void Indulge(Button button)
    {
        _whimsLeft--;
        diary.Note(game.IsAdShowing ? "ad_left" : Whims.NameOf(button));
        game.Host.Click(button);
    }
}
