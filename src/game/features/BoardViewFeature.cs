/*
 * Builds the board's view from the managers of a level and hangs it, with the tutorial, in the
 * gameplay layers. The gameplay feature must exist first, as its board manager is completed here:
 * it receives the view that it could not be given at its own creation.
 */
using Sorting.Board;

namespace Sorting.Game;

/// <summary>The board as it is seen and touched, and the hand that shows a beginner how.</summary>
public sealed class BoardViewFeature
{
    public BoardViewFeature(
        GameplayFeature gameplay, LevelsFeature levels, ThemesFeature themes, AdsFeature ads, GameStates states)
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
            DraggingLayer = layers.Dragging,
        };
        // The manager and the property share one view. It has to be made before the simulator's
        // live board and the tutorial, which both take it.
        manager.BoardView = View = new UIView_GameBoard(Context);
        levels.Simulator.LiveBoard = new RealMoves(manager, View);

        layers.Board.Add(View);
        layers.Dragging.Add(new UIView_GameTutorial(manager, View, levels.Simulator));
    }

    public BoardViewContext Context { get; }

    public UIView_GameBoard View { get; }
}
