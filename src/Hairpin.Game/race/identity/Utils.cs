/*
 * Draws random opponents' names from a JSON list in the game's resources. Separate calls of
 * GetRandomName may repeat a name, so a whole field should be drawn with one call of
 * GetRandomNames.
 */
using System.Text.Json;

namespace Hairpin.Game;

/// <summary>
/// The JSON key must be "names" in lower case, as the serializer's default matching is
/// case-sensitive.
/// </summary>
public sealed record NamesList(List<string> names);

/// <summary>The opponents' names.</summary>
public static class Utils
{
    public const string NamesPath = "TextsFake/NamesList";

    static readonly RunLocal<NamesList> namesList =
        new(() => JsonSerializer.Deserialize<NamesList>(Resources.Load<string>(NamesPath)!)!);

    public static NamesList CurrentNamesList => namesList.Value;

    public static string GetRandomName() => CurrentNamesList.names.PickRandom();

    /// <summary>So many names, all different.</summary>
    public static List<string> GetRandomNames(int n) => n <= CurrentNamesList.names.Count
        ? [.. CurrentNamesList.names.PickRandom(n)]
        : throw new ArgumentException("Asking for more random names than there actually are!");
}
