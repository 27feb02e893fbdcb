/*
 * Describes the butterfly events, checks them and gives their order. FindProblem returns null for
 * a usable record, otherwise the first problem it meets. GetEventAfter goes by the id: with events
 * a, b and c, a leads to b and c back to a. An unknown id also leads to a, because its index of -1
 * plus 1 is 0; without events the result is null.
 */
namespace Sorting.Meta;

/// <summary>The butterfly events, which run in turn with a cooldown between them.</summary>
public sealed class ButterflyChestConfig : ICheckedRecord
{
    public bool enabled;
    public int unlock_level;
    public int cooldown_hours;
    public Event[] events = [];

    /// <summary>
    /// A disabled record passes unchecked and may have no events, so callers of GetEventAfter must
    /// handle null.
    /// </summary>
    public string? FindProblem() =>
        !enabled ? null
        : events.Length == 0 ? "An enabled chest needs an event."
        : RecordChecks.NotNegative("cooldown_hours", cooldown_hours) ?? events.FirstProblem(each => each.FindProblem());

    /// <summary>The first event follows the last, and any that is no longer configured.</summary>
    public Event? GetEventAfter(string id) =>
        events.ElementAtOrDefault(Array.FindIndex(events, each => each.id == id) + 1) ?? events.FirstOrDefault();

    public sealed class Event
    {
        public string id = "";
        public int duration_hours;
        public int butterflies_per_level_min;

        /// <summary>Never reached, unless it equals the minimum.</summary>
        public int butterflies_per_level_max;
        public List<EventDefinition> definitions = [];

        /// <summary>
        /// Equal bounds are a valid range: 3 to 3 passes, 4 to 3 does not. A duration of 0 passes
        /// as well.
        /// </summary>
        internal string? FindProblem() =>
            id.Length == 0 ? "Every event needs an id."
            : definitions.Count == 0 ? $"The event '{id}' needs a reward step."
            : definitions.Any(step => step.butterflies_required < 1) ? $"Every step of '{id}' must need a butterfly."
            : butterflies_per_level_min < 0 || butterflies_per_level_min > butterflies_per_level_max
                ? $"The butterflies per level of '{id}' are no range."
            : RecordChecks.NotNegative("duration_hours", duration_hours)
                ?? definitions.FirstProblem(step => RecordChecks.Rewards($"'{id}'", step.rewards));
    }
}

public sealed class ButterflyChestVariable_Configurable() : Variable_Configurable<ButterflyChestConfig>("butterfly_chest");
