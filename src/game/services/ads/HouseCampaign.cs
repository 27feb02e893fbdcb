/*
 * Holds the fixed list of campaigns and derives their text keys from the Id, so a new entry needs
 * texts under both keys.
 */
namespace Sorting.Game;

/// <summary>What a house ad praises: a corner of the game itself.</summary>
public sealed record HouseCampaign(string Id, Tone Tone, MascotPose Pose, Sprite Product, Sprite Companion)
{
    private static readonly HouseCampaign[] All =
    [
        new("bakery", Pink, MascotPose.Wave, Pictures.Icon("croissant"), Pictures.Icon("cupcake")),
        new("kites", Blue, MascotPose.Cheer, Icons.Kite, KiteArt.Kite(Yellow)),
        new("magnet", Purple, MascotPose.Glasses, Icons.Magnet, Icons.Star),
    ];

    public string TitleKey => $"house_ad_{Id}_title";

    public string TextKey => $"house_ad_{Id}_text";

    /// <summary>
    /// Wraps around the list: of three campaigns, turn 4 gives index 1, the kites. The turn must
    /// not be negative.
    /// </summary>
    public static HouseCampaign InTurn(int turn) => All[turn % All.Length];
}
