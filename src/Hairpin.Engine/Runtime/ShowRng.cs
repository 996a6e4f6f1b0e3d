namespace Hairpin.Engine;

/// <summary>
/// Random numbers for what is only seen or heard. Drawing from them leaves <see cref="Rng"/>, and so the race, as it was.
/// </summary>
public static class ShowRng
{
    static readonly RunLocal<Random> source = new(() => new(Run.Current.Options.Seed));

    public static float Range(float min, float max) => float.Lerp(min, max, source.Value.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[source.Value.Next(choices.Count)];
}
