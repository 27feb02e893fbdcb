/*
 * Answers whether an interstitial is switched on at a placement, from a configurable list.
 */
namespace Sorting.Meta;

/// <summary>The placements at which interstitials are switched on.</summary>
public sealed class InterstitialPlacementsData
{
    public string[] Progression = [];
    public bool enable_warning;

    /// <summary>
    /// Other game types get false whatever the list holds; names must match exactly, case included.
    /// </summary>
    public bool HasPlacement(GameType gameType, string placement) =>
        gameType == GameType.Progression && Progression.Contains(placement);
}

public sealed class InterstitialPlacementsDataVariable_Configurable()
    : Variable_Configurable<InterstitialPlacementsData>("interstitial_placements");
