namespace Sorting.Game;

/// <summary>The attribution service: a line of JSON for each milestone, in a file of its own that stays on the device.</summary>
public sealed class AttributionLog(ILogFile file) : IAttributionService
{
    public const string FileName = "attribution.jsonl";

    public void TrackEvent(string name) => file.Append(JsonFormat.Full.Write(new { name }));
}
