namespace Larkspin;

/// <summary>The service that delivers tuning records as JSON texts by key.</summary>
public interface IRemoteConfigService
{
    /// <summary>Raised after each fetch, with whether it brought values.</summary>
    BoolEvent OnFetch { get; }

    /// <summary>The keys that hold a text.</summary>
    IReadOnlyCollection<string> Keys { get; }

    /// <summary>The text under a key; empty when there is none.</summary>
    string GetString(string key);

    void Fetch();
}
