namespace Hairpin.Game;

/// <summary>Tries a format's advert units in order, one for each attempt, until one loads.</summary>
sealed class RetryLadder
{
    int rung;

    /// <param name="reset">Starts again from the first unit.</param>
    /// <param name="attempt">Requests a unit. On failure it calls the action that it is given, which moves on.</param>
    /// <param name="exhausted">Runs when the last unit has failed.</param>
    public void Climb(IReadOnlyList<string> units, bool reset, Action<string, Action> attempt, Action? exhausted = null)
    {
        if (reset) rung = 0;
        if (rung >= units.Count) return;
        attempt(units[rung].Trim(), () =>
        {
            if (rung >= units.Count - 1)
            {
                exhausted?.Invoke();
                return;
            }
            rung++;
            Climb(units, reset: false, attempt, exhausted);
        });
    }
}
