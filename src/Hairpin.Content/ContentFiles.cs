using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hairpin.Content;

/// <summary>A file in content/ is missing or wrong. The message names the file and the place in it.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null)
    : Exception($"content/{file}: {problem}", cause);

/// <summary>Reads the text sources that ship in content/, on any thread.</summary>
public static class ContentFiles
{
    static readonly string Root = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Strict, so that a misspelt name is reported rather than ignored.</summary>
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(),
            new WrittenAs<Color, string>(Color.Hex),
            new WrittenAs<Vector2, float[]>(n => n is [var x, var y] ? new(x, y) : throw new FormatException("Expected [x, y].")),
            new WrittenAs<Vector3, float[]>(
                n => n is [var x, var y, var z] ? new(x, y, z) : throw new FormatException("Expected [x, y, z].")),
            new WrittenAs<LayerMask, string[]>(names => LayerMask.Of([.. names.Select(LayerNamed)])),
            new WrittenAs<Curve, Vector2[]>(points => Curve.Linear([.. points.Select(point => (point.X, point.Y))])),
        },
    };

    public static string PathOf(string file) => Path.Combine(Root, file);

    public static bool Exists(string file) => File.Exists(PathOf(file));

    /// <summary>The names of a folder's files with that extension, without it, in order.</summary>
    public static IEnumerable<string> Names(string folder, string extension = ".json") =>
        Directory.EnumerateFiles(PathOf(folder), "*" + extension).Select(path => Path.GetFileNameWithoutExtension(path)).Order();

    public static string ReadText(string file) =>
        Exists(file) ? File.ReadAllText(PathOf(file)) : throw new ContentException(file, "the file is missing");

    /// <summary>Colours are written "#RRGGBB", vectors [x, y, z], and curves [[time, value], …].</summary>
    public static T ReadJson<T>(string file) => ParseJson<T>(file, ReadText(file));

    internal static T ParseJson<T>(string file, string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new ContentException(file, "the file holds nothing");
        }
        catch (JsonException failure)
        {
            string problem = failure.Message.Split(" Path: ")[0];
            throw new ContentException(file, $"line {failure.LineNumber + 1}, at {failure.Path}: {problem}", failure);
        }
    }

    static int LayerNamed(string name) =>
        typeof(Layers).GetField(name)?.GetValue(null) as int? ?? throw new FormatException($"There is no layer \"{name}\".");

    sealed class WrittenAs<T, TWritten>(Func<TWritten, T> convert) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            try
            {
                return convert(
                    JsonSerializer.Deserialize<TWritten>(ref reader, options) ?? throw new FormatException("Expected a value."));
            }
            catch (Exception failure) when (failure is FormatException or JsonException)
            {
                // Thrown afresh, so that the outer reader adds its own line and path.
                throw new JsonException(failure.Message);
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => throw new NotSupportedException();
    }
}
