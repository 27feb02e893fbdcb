using System.Text.Json;

namespace Sorting.Game;

/// <summary>Remote configuration from a local file: one JSON object of key to record.</summary>
public sealed class FileRemoteConfig : IRemoteConfigService
{
    public const string FileName = "remote-config.json";

    private readonly IGameFiles _files;
    private readonly string? _chosenFile;
    private Dictionary<string, string> _values = [];

    /// <param name="chosenFile">Read in place of the data folder's file. Someone asked for it, so it has to be usable.</param>
    public FileRemoteConfig(IGameFiles files, string? chosenFile)
    {
        _files = files;
        _chosenFile = chosenFile;
        if (chosenFile is null)
            Fetch();
        else if (Load() is { } problem)
            throw new StartupException(problem);
    }

    public BoolEvent OnFetch { get; } = new();

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public string GetString(string key) => _values.GetValueOrDefault(key, "");

    public void Fetch()
    {
        if (Load() is { } problem)
            RemoteConfigLogger.Error(problem);
        else
            OnFetch.Invoke(_values.Count > 0);
    }

    private static Dictionary<string, string> Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("It is not a JSON object.");

        Dictionary<string, string> values = [];
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            values[entry.Name] = entry.Value.ValueKind is JsonValueKind.String or JsonValueKind.Null
                ? entry.Value.GetString() ?? ""
                : entry.Value.GetRawText();
        }

        return values;
    }

    /// <summary>Replaces the values, or leaves them and says what is wrong with the file.</summary>
    private string? Load()
    {
        try
        {
            // No file is no values. Parsing an empty object instead was a new player's first use of the JSON reader, on the
            // thread that loads the game, and took it 8 to 24 ms.
            string? text = _chosenFile is null ? _files.ReadText(FileName) : File.ReadAllText(_chosenFile);
            _values = text is null ? [] : Parse(text);
            return null;
        }
        catch (Exception failure)
            when (failure.IsFileFailure() || failure is JsonException or InvalidOperationException or ArgumentException)
        {
            return $"The configuration file '{_chosenFile ?? FileName}' cannot be used: {failure.Message}";
        }
    }
}
