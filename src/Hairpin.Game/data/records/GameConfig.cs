namespace Hairpin.Game;

/// <summary>Tuning that the remote configuration may change at any moment, so read a field when you need it. Never saved.</summary>
public sealed class GameConfig
{
    /// <summary>The share of its base value that a stat gains with each upgrade.</summary>
    public float upgradeScaleValue = 0.025f;

    /// <summary>What the native banner's clickable area shrinks to after its first click.</summary>
    public float BannerSizeScale = 0.75f;

    /// <summary>Seconds between refreshes of the native banner.</summary>
    public float TimeLoadNative = 15;

    /// <summary>Taken from a level's speed to give the opponents' top speed.</summary>
    public float decreaseSpeed = 70;

    public bool useButtonDefault;

    /// <summary>This rank or a better one wins the level.</summary>
    public int minRankToWin = 6;

    public int playerHealth = 10;

    /// <summary>An interstitial before every result screen, and not only from the third race.</summary>
    public bool showInterComplete;

    /// <summary>Hides the native banner under app-open adverts and reward popups.</summary>
    public bool DecreaseNativeBanner;

    public bool useDriftFree = true;

    /// <summary>Coins paid for rating the game. The one field with no remote key.</summary>
    public float BonusRate;

    public float levelToShowRate = 3;
    public float DurationBetweenAds;
    public bool ShowInter = true;
    public bool UseAdmobInter;
    public bool UseAdmobReward;
    public bool UseAdmobSmall;
    public bool UseAdmobMrec;
    public bool UseOpenAds;
    public float TimeFirstInter = 1;
    public bool AdditionInter = true;
    public bool UseAdverty;
    public int InterInteval;

    /// <summary>Levels up to this one get analytics events of their own.</summary>
    public int LogLevelDetail = 10;

    public float timeWaitInter = 3;
    public float timeWaitReward = 5;
}
