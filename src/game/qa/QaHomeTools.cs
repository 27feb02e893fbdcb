using KiteRally;

namespace Sorting.Game;

/// <summary>The testers' operations that need the home screen in sight. Each answers what to tell the tester.</summary>
internal sealed class QaHomeTools
{
    private readonly SortingGame _game;
    private readonly LevelAccess _access;
    private int _levelOnShow;

    public QaHomeTools(SortingGame game, LevelAccess access)
    {
        (_game, _access) = (game, access);
        game.Home.Furnish(screen => screen.onOpen.Subscribe(() => _levelOnShow = game.Core.PlayerLevel.Value));
    }

    /// <summary>The home screen reads the level as it opens, and looks for what is due as its flow runs.</summary>
    public void CatchUp()
    {
        if (_access.IsInLevel)
            return;

        if (_levelOnShow == _game.Core.PlayerLevel.Value)
        {
            _game.Home.RestartFlow.Invoke();
            return;
        }

        _game.States.Empty.Activate();
        _game.States.Main.Activate();
    }

    public string ShowChapterComplete() => With<UIAnimation_ChapterComplete>(animation => animation.TestAnimate());

    public string ShowLadderTutorial() => _game.Economy.WinStreak.IsWinStreakLadderAvailable
        ? With<UIAnimation_StreakLadderTutorial>(animation => animation.TestAnimate())
        : "The streak ladder is not open to the player.";

    public string ShowRallyRise() => With<UIView_KiteRallyHome>(button => button.Debug_SimulatePositionImprovement());

    private string With<TView>(Action<TView> action) where TView : SceneObject
    {
        if (_access.IsInLevel)
            return "This works only on the home screen.";
        if (_game.Home.Screen.FindAll<TView>().FirstOrDefault() is not { } view)
            return "The home screen does not show that yet.";

        _game.States.System.OnBackAll();
        action(view);
        return "";
    }
}
