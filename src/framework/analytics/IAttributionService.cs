namespace Larkspin;

/// <summary>The service that links an installation to the campaign that brought it, and hears of its milestones.</summary>
public interface IAttributionService
{
    void TrackEvent(string name);
}
