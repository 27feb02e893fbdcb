namespace Larkspin;

/// <summary>The service that receives analytics events.</summary>
public interface IAnalyticsService
{
    void LogEvent(string name, IReadOnlyList<Parameter> parameters);
}
