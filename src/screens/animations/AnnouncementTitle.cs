namespace Sorting.Screens;

/// <summary>The words of an announcement on the home screen. They step aside while a popup stands over the screen.</summary>
public sealed class AnnouncementTitle : Node;
