/*
 * Turns the level's progress into at most one cheer for a match and hands it to the view that
 * registered itself through SetCheerView. Milestones are tried first, and chance only when none
 * was passed. The progress of the last match is kept between calls, so that a milestone counts
 * only in the match that crosses it.
 */
namespace Sorting.Board;

/// <summary>Decides whether a match earns a cheer: always when it passes a milestone of the level, else by chance.</summary>
public sealed class MatchCheerManager(LiveBoard board, GeneralMiscVariable_Configurable generalMiscConfig)
{
    private UIView_MatchCheer? _matchCheerView;
    private float _previousProgress;

    private InGameCheersFeature Cheers => generalMiscConfig.Value.in_game_cheers;

    public void SetCheerView(UIView_MatchCheer view) => _matchCheerView = view;

    /// <summary>Called while the three items still stand on the board.</summary>
    public void ShowCheer(Vector2 stagePosition)
    {
        // An unlock level of 5 lets a PlayerLevel value of 4 through, as the one counts from 1 and
        // the other from 0.
        if (!Cheers.gameplay_cheers_enable || board.Variables.PlayerLevel.Value < Cheers.gameplay_cheers_unlock_level - 1)
            return;

        // The match being made is added by hand: with TotalMatches 10 and CurrentMatches 7 this
        // gives (10 - 7 + 1) / 10 = 0.4.
        float progress = (float)(board.Data.TotalMatches - board.Data.CurrentMatches + 1) / board.Data.TotalMatches;
        var cheer = MilestonePassed(progress) ?? DrawByChance();
        _previousProgress = progress;
        if (cheer is not null)
            _matchCheerView?.ShowCheer(stagePosition, cheer.message, MatchCheerTheme.At(cheer.theme_index));
    }

    /// <summary>
    /// Open below and closed above: going from 0.4 to 0.5 earns a threshold of 0.5, and the next
    /// match does not earn it again. Of several passed at once the highest wins; a missing or empty
    /// list gives null.
    /// </summary>
    private CheerMessageData? MilestonePassed(float progress) => Cheers.gameplay_cheers_progression_messages
        ?.Where(message => _previousProgress < message.threshold && message.threshold <= progress)
        .MaxBy(message => message.threshold);

    /// <summary>
    /// The pattern turns down a missing or empty list before a message is drawn from it.
    /// </summary>
    private CheerMessageData? DrawByChance() =>
        Engine.Current.Random.Value <= Cheers.gameplay_cheers_chance && Cheers.gameplay_cheers_messages is [_, ..] messages
            ? messages.Random()
            : null;
}
