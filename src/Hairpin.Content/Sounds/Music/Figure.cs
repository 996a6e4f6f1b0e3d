namespace Hairpin.Content.Sounds;

/// <summary>Something struck within a figure. Its keys depend on the chord, and on the lowest key of whoever plays it.</summary>
sealed record Hit(int Start, int Steps, float Strength, Func<Chord, int, IEnumerable<int>> Keys);

/// <summary>What one player plays for a bar or a few.</summary>
sealed class Figure
{
    const float Soft = 0.45f;

    readonly List<Hit> hits = [];
    int steps;
    bool resting = true;

    /// <summary>
    /// A sign for each step, with "|" between bars: "x" strikes the player's lowest note and "o" does so softly, "C" is the
    /// chord, "1", "3", "5", "7" and "8" are its degrees, "-" holds and "." rests.
    /// </summary>
    public static Figure Pattern(string signs) => Read(signs.Split('|'), (figure, bar) =>
    {
        foreach (char sign in bar)
        {
            if (sign is '.' or '-') figure.Wait(1, holding: sign == '-');
            else if (sign is 'x' or 'o') figure.Strike(1, (_, lowest) => [lowest], sign == 'o' ? Soft : 1);
            else if (sign == 'C') figure.Strike(1, (chord, lowest) => chord.Keys(lowest));
            else figure.Strike(1, (chord, lowest) => [chord.Degree(sign, lowest)]);
        }
    });

    /// <summary>A line for each bar, of notes with their lengths in steps, such as "E5:3". Again "-" holds and "." rests.</summary>
    public static Figure Tune(string[] bars) => Read(bars, (figure, bar) =>
    {
        foreach (string word in bar.Split(' '))
        {
            if (word.Split(':') is not [var name, var length]) throw new FormatException($"\"{word}\" has no length.");
            if (name is "." or "-") figure.Wait(int.Parse(length), holding: name == "-");
            else figure.Strike(int.Parse(length), (_, _) => [Note.KeyOf(name)]);
        }
    });

    /// <summary>The hits of a bar, counted from that bar's start. The figure repeats for as many bars as are asked for.</summary>
    public IEnumerable<Hit> Bar(int index)
    {
        int first = index * Score.StepsInBar % steps;
        return hits.Select(hit => hit with { Start = hit.Start - first }).Where(hit => hit.Start is >= 0 and < Score.StepsInBar);
    }

    static Figure Read(string[] bars, Action<Figure, string> readBar)
    {
        var figure = new Figure();
        foreach (string bar in bars)
        {
            int before = figure.steps;
            readBar(figure, bar);
            if (figure.steps - before != Score.StepsInBar)
                throw new FormatException($"The bar \"{bar}\" has {figure.steps - before} steps.");
        }
        return figure;
    }

    void Strike(int length, Func<Chord, int, IEnumerable<int>> keys, float strength = 1)
    {
        hits.Add(new(steps, length, strength, keys));
        steps += length;
        resting = false;
    }

    void Wait(int length, bool holding)
    {
        resting |= !holding;
        if (!resting) hits[^1] = hits[^1] with { Steps = hits[^1].Steps + length };
        steps += length;
    }
}
