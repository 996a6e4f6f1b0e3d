namespace Hairpin.Game;

/// <summary>
/// How every prize is shown: its picture springs up and turns to the front, and its amount counts up. It only shows, so pay
/// the prize first, and a player who leaves half way loses nothing.
/// </summary>
public sealed class PrizeReveal : Component
{
    const float GrowSeconds = 0.8f;
    const float TurnDelay = 0.25f;
    const float TurnSeconds = 0.25f;
    const float ShrinkSeconds = 0.25f;

    static readonly Vector3 TurnedAway = new(0, -180, 0);

    public Image picture = null!;

    /// <summary>None for a prize that is a thing, such as a car.</summary>
    public Text? amount;

    /// <summary>Plays when the picture faces the player.</summary>
    public UIParticles? animReward;

    public float countSeconds = 0.2f;

    /// <summary>Reveals coins and then cash, leaving out whichever is nothing.</summary>
    public static void InTurn(PrizeReveal coinPrize, int coins, PrizeReveal cashPrize, int cash, Action? done = null)
    {
        if (coins > 0) coinPrize.Reveal(coins, Cash);
        else Cash();

        void Cash()
        {
            if (cash > 0) cashPrize.Reveal(cash, done);
            else done?.Invoke();
        }
    }

    /// <summary>Hides it, and drops what a running reveal would still have done.</summary>
    public void Conceal()
    {
        StopTweens();
        Owner.SetActive(false);
        picture.Transform.LocalScale = Vector3.Zero;
        picture.Transform.LocalEulerAngles = TurnedAway;
        amount?.SetNumber(0);
    }

    /// <param name="done">Runs when the count has ended.</param>
    public void Reveal(int value, Action? done = null)
    {
        Conceal();
        Owner.SetActive(true);
        picture.Transform.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack);
        picture.Transform.SpinLocal(TurnedAway, Vector3.Zero, TurnSeconds).Delayed(TurnDelay).OnComplete(() =>
        {
            animReward?.Play();
            SoundFX.Instance?.coinSnd();
            if (amount is null) done?.Invoke();
            else amount.DONumber(countSeconds, 0, value, done);
        });
    }

    /// <summary>Stops a reveal where it stands, so that nothing more of it plays or counts.</summary>
    public void Halt() => StopTweens();

    /// <summary>Shrinks the picture away, and then hides it.</summary>
    public void Dismiss(Action? done = null)
    {
        picture.Transform.KillTweens();
        picture.Transform.ScaleTo(0, ShrinkSeconds).OnComplete(() =>
        {
            Conceal();
            done?.Invoke();
        });
    }

    protected override void OnDeactivate() => StopTweens();

    void StopTweens()
    {
        picture.Transform.KillTweens();
        amount?.KillTweens();
        amount?.Transform.KillTweens();
        amount?.Transform.LocalScale = Vector3.One;
    }
}
