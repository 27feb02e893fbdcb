/*
 * Holds the fixed strings by which the event is known to analytics, notifications and localized
 * texts, together with a small helper for writing a position. The strings must match what lies
 * outside the code, so changing a value breaks that link without any compile error, while renaming
 * a constant does not.
 */
namespace KiteRally;

/// <summary>The names that the event uses in analytics, and the keys of its texts.</summary>
public static class Constants
{
    /// <summary>
    /// Constants are compiled into the code that uses them, so an assembly that refers to this one
    /// keeps the old value until it is rebuilt.
    /// </summary>
    public const string AnalyticsEventName = "kite_rally";

    public const string ActionLevelStart = "level_start";
    public const string ActionLevelWin = "level_win";
    public const string ActionLevelLose = "level_lose";
    public const string ActionLevelRestart = "level_restart";
    public const string ActionEventStart = "event_start";
    public const string ActionEventEnd = "event_end";

    /// <summary>
    /// Actions, end reasons and parameter names are all plain strings, so the compiler does not
    /// notice one passed in place of another.
    /// </summary>
    public const string EndReasonCompleted = "event_completed";
    public const string EndReasonExpired = "event_expired";

    public const string ParamAction = "action";
    public const string ParamEndReason = "end_reason";
    public const string ParamGlobalProgressionLevel = "global_progression_level";
    public const string ParamEventId = "event_id";
    public const string ParamPlayerPosition = "player_position";
    public const string ParamPlayerScore = "player_score";
    public const string ParamOpponentsPosition = "opponents_position";
    public const string ParamOpponentsLevelGap = "opponents_level_gap";
    public const string ParamEventProgress = "event_progress";
    public const string ParamEventTimeLeft = "event_time_left";

    public const string NotifNewTitleKey = "kite_rally_notif_new_title";
    public const string NotifNewMessageKey = "kite_rally_notif_new_message";
    public const string NotifAlmostOverTitleKey = "kite_rally_notif_almost_over_title";
    public const string NotifAlmostOverMessageKey = "kite_rally_notif_almost_over_message";

    public const string LocalizationKeyTimerFinished = "kite_rally_timer_finished";
    public const string LocalizationKeyHomeClaim = "kite_rally_home_button_claim";
    public const string LocalizationKeyMainClaim = "kite_rally_main_button_claim";
    public const string LocalizationKeyMainClose = "kite_rally_main_button_close";
    public const string LocalizationKeyMainDescription = "kite_rally_main_description";
    public const string LocalizationKeyPopupDescription = "kite_rally_popup_description";
    public const string LocalizationKeyRewardDescription = "kite_rally_reward_description";
    /// <summary>
    /// The key does not always follow the constant's name, as here and in the two below, so search
    /// for both when tracing a text.
    /// </summary>
    public const string LocalizationKeyInfoFirstText = "kite_rally_info_text_1";
    public const string LocalizationKeyMainLostDescription = "kite_rally_main_finished_lost_description";
    public const string LocalizationKeyMainWonDescription = "kite_rally_main_finished_won_description";
    public const string LocalizationKeyUserName = "kite_rally_user_name";
    /// <summary>
    /// LocalOpponentProvider passes a number along with this key, starting at 2 for the opponent at
    /// index 0.
    /// </summary>
    public const string LocalizationKeyOpponentName = "kite_rally_opponent_name";

    /// <summary>
    /// Gives the English suffix alone, and the caller writes the number: 1 gives "st" and 4 gives
    /// "th". Whatever lies outside 1 to 3 takes the last case, including 0, which the stored
    /// positions hold before there is a result.
    /// </summary>
    public static string OrdinalSuffix(int position) => position switch
    {
        1 => "st",
        2 => "nd",
        3 => "rd",
        _ => "th",
    };
}
