using System.Text.Json.Serialization;

namespace Sorting.Tools;

/// <summary>
/// The shapes that the tools read and write with <see cref="System.Text.Json.JsonSerializer"/>, made when the tools are
/// compiled: a release build is compiled ahead of time, and has no converters that could be made as it runs.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(int?))]
[JsonSerializable(typeof(LevelDifficulty))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(float[]))]
[JsonSerializable(typeof(ProgressionData))]
[JsonSerializable(typeof(TraceAnswer))]
[JsonSerializable(typeof(int))]
internal sealed partial class ToolsJson : JsonSerializerContext;
