namespace Sorting.Meta;

/// <summary>The moments around a level at which an interstitial may show, named as the remote list names them.</summary>
public enum LevelInterstitialPlacement
{
    unknown = -1,
    level_start,
    level_resume,
    level_end_before_reward,
    level_end_after_reward,
    level_end_lose,
    level_quit,
    level_restart,
}
