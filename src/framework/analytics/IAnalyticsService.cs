namespace Larkspin;

/// <summary>The service that receives analytics and attribution events.</summary>
public interface IAnalyticsService
{
    void LogEvent(string name, IReadOnlyList<Parameter> parameters);
}
