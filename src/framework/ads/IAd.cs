namespace Larkspin;

/// <summary>An ad unit and the ad that it has loaded, if any.</summary>
public interface IAd
{
    string Network { get; }

    bool IsLoaded { get; }

    bool IsHighCpm { get; }

    double Revenue { get; }
}
