/*
 * Holds the names of the attribution events and the thresholds for the three that end in a
 * placeholder. AttributionReporter puts a threshold into the placeholder, and compares a value
 * with the list to decide whether anything is due.
 */
namespace Sorting.Meta;

/// <summary>The names of the attribution events, and the ascending thresholds that complete those with a placeholder.</summary>
internal static class AttributionEvents
{
    public const string NEW_LEVEL = "new_level";
    public const string LEVEL_COMPLETE = "level_complete";
    public const string LEVEL_X = "level_{0}";
    public const string FIRST_TIME_PURCHASER = "first_time_purchaser";
    public const string STARTER_PACK_PAYER = "starter_pack_payer";
    public const string NO_ADS_PACKAGE = "no_ads_package";
    public const string DOLLAR_PAYER_X = "dollar_payer_{0}";
    public const string PURCHASES_DONE_X = "purchases_done_{0}";

    public static readonly IReadOnlyList<int> LEVEL_X_CONDITION =
    [
        1, 2, 3, 5, 7, 10, 15, 20, 30, 40, 50, 75, 100, 125, 150, 175, 200, 250,
        .. Every(50, from: 300, to: 1000),
        1250, 1500, 1750, 2000, 2500,
        .. Every(250, from: 2750, to: 5000),
        .. Every(500, from: 5500, to: 10000),
    ];

    public static readonly IReadOnlyList<int> DOLLAR_PAYER_X_CONDITION =
        [5, 10, 15, 20, 25, 30, 50, 75, 100, 125, 150, 175, 200, 250, 300, 350, 400, 450, 500, 1000, 1500, 2000, 2500];

    public static readonly IReadOnlyList<int> PURCHASES_DONE_X_CONDITION = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 15, 20, 30];

    /// <summary>
    /// Both ends are included: Every(50, from: 300, to: 1000) gives 300, 350 and so on up to 1000.
    /// The number written after such a run must therefore be above its end to keep the list
    /// ascending.
    /// </summary>
    private static IEnumerable<int> Every(int step, int from, int to) => Enumerable.Sequence(from, to, step);
}
