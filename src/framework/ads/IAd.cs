namespace Larkspin;

/// <summary>An ad unit and the ad that it has loaded, if any.</summary>
public interface IAd
{
    string Network { get; }

    bool IsLoaded { get; }

    bool is_high_cpm { get; }

    double Revenue { get; }
}
