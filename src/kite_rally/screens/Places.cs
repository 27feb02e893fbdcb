namespace KiteRally;

/// <summary>How a place on the leaderboard is written and rewarded with a medal.</summary>
public static class Places
{
    /// <summary>"2nd", or its like in the player's language, with the number at that percentage of the text's size.</summary>
    public static string FormatPosition(int position, int numberSizePct = 100) => Localization.Text(
        $"kite_rally_place_{Constants.OrdinalSuffix(position)}",
        numberSizePct == 100 ? position : $"<size={numberSizePct}%>{position}</size>");

    /// <summary>Null off the podium.</summary>
    public static Sprite? MedalFor(int position) => KiteArt.Medals.ElementAtOrDefault(position - 1);
}
