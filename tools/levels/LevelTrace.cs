using System.Text.Json;

namespace Sorting.Tools;

/// <summary>
/// The level designer's probe: what a line deals, how it shuffles, and how the solver plays it. Kinds are numbered from 0
/// in order of first appearance, because the pictures that a level gets are a matter of chance.
/// </summary>
public sealed class LevelTrace(LevelWorkshop workshop)
{
    /// <summary>One line of JSON out for one line of JSON in.</summary>
    public string Answer(string request)
    {
        try
        {
            return Trace(TraceRequest.Parse(request));
        }
        catch (Exception fault) when (fault is LevelFormatException or JsonException)
        {
            return JsonFormat.Full.Write(new { error = fault.Message });
        }
    }

    private static void Renumber(BoardData board)
    {
        var kinds = board.AllLayers.SelectMany(layer => layer.ItemIds).Where(SlotValue.IsKind).Distinct().ToList();
        foreach (var layer in board.AllLayers)
            layer.ItemIds = layer.ItemIds.ConvertAll(value => SlotValue.IsKind(value) ? kinds.IndexOf(value) : value);
    }

    private static List<List<List<int>>?> Slots(BoardData board) =>
        board.Containers.ConvertAll(container => container?.Layers.ConvertAll(layer => layer.ItemIds));

    private string Trace(TraceRequest request)
    {
        var board = workshop.Deal(request.Line, request.Difficulty);
        Renumber(board);

        var shuffled = new BoardData(board);
        shuffled.ShuffleBoard(request.ShuffleSeed);

        List<string> rules = [];
        var played = workshop.Simulator.SimulateGameResult(new BoardData(board), move => rules.Add(move.ruleId));
        var moves = played.Moves.Zip(rules, (move, rule) =>
            new object[] { rule, move.ItemId, move.FromContainer, move.FromIndex, move.ToContainer, move.ToIndex }).ToList();
        var answer = new TraceAnswer(Slots(board), Slots(shuffled), moves, played.ItemsCounter == 0);
        return JsonSerializer.Serialize(answer, ToolsJson.Default.TraceAnswer);
    }
}
