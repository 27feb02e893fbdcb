/*
 * Builds the board's view from one context of managers and layers, then hands the view back to the
 * board manager and the simulator, which were made without it. The view goes on the board's layer
 * and the tutorial on the dragging layer.
 */
namespace Sorting.Game;

/// <summary>The board as it is seen and touched, and the hand that shows a beginner how.</summary>
public sealed class BoardViewFeature
{
    public BoardViewFeature(
        GameStates states, LevelsFeature levels, AdsFeature ads, ThemesFeature themes, GameplayFeature gameplay)
    {
        var (manager, layers) = (gameplay.BoardManager, gameplay.Layers);
        Context = new BoardViewContext
        {
            Manager = manager,
            Inputs = gameplay.Inputs,
            Timers = gameplay.Timers,
            MatchAnimations = gameplay.MatchAnimation,
            Cheers = gameplay.MatchCheer,
            Flights = gameplay.Animations,
            Items = levels.Items,
            Themes = themes.Chapters,
            Ads = ads.Manager,
            Screens = states.System,
            DraggingParent = layers.Dragging,
        };
        View = new UIView_GameBoard(Context);
        manager.BoardView = View;
        // RealMoves needs the finished view, so the simulator made by LevelsFeature gets its live
        // board only here.
        levels.Simulator.LiveBoard = new RealMoves(manager, View);

        layers.Board.Add(View);
        layers.Dragging.Add(new UIView_GameTutorial(manager, View, levels.Simulator));
    }

    public BoardViewContext Context { get; }

    public UIView_GameBoard View { get; }
}
