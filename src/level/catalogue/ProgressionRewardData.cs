namespace Sorting.Level;

/// <summary>A reward that waits at one level of a chapter's road.</summary>
public sealed record ProgressionRewardData(int Level, ItemEntryArray Rewards, bool ChapterEnd, string Id);
