namespace Sorting.Level;

/// <summary>A board's analytics rows as the texts that the end of a level reports.</summary>
public static class BoardReports
{
    private const int ReportedRevives = 3;

    public static string GetObstaclesDataStr(this BoardData board) => string.Join(',', board.ObstaclesData);

    public static string GetPowerupsUsedDataStr(this BoardData board) => Braced(board.PowerupsUsedData);

    public static string GetRevivesDataStr(this BoardData board) =>
        Braced(board.RevivesData.Take(ReportedRevives).Select((revive, index) => revive.ToString(index + 1)));

    private static string Braced(IEnumerable<object> rows) => $"{{{string.Join(", ", rows)}}}";
}
