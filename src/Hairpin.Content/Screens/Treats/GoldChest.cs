/*
 * Builds the free gold popup: a card with the chest and its claim button, and a payout panel that
 * starts hidden. Build stores the parts that change as objects in UIPopupFreeGold, then has the
 * popup itself hold the payout, outside the card. The counter passed to Build goes through Payout
 * to CoinFlight, where it becomes the target of the flying coins.
 */
using static Hairpin.Content.Widgets;

namespace Hairpin.Content.Screens;

static class GoldChest
{
    const float ChestSize = 380;

    /// <param name="counter">Where the coins fly to.</param>
    public static UIPopupFreeGold Build(Panel counter) => Popup<UIPopupFreeGold>(chest =>
    {
        // Both pictures share one centre and one size, so swapping which is active makes the chest
        // open in place.
        Image closed = Picture("chest", ChestSize).At(Anchor.Center),
            open = Picture("chest-open", ChestSize).At(Anchor.Center).Hidden();
        var advert = Icon(Icons.Advert, 46);
        chest.btnClaim = PrimaryButton("CLAIM", icon: null).Trailing(advert);
        chest.txtTime = Title().With(text => text.Capitals = false).Wide(340);
        // The countdown starts hidden because it shares the centre of one group with the claim
        // button.
        var wait = Strip(Icon(Icons.Clock, 48).Tinted(Palette.Cyan), chest.txtTime).Hidden();
        (chest.imgClose, chest.imgOpen, chest.iconAds, chest.claimInTime) = (closed.Owner, open.Owner, advert.Owner, wait.Owner);
        return Card(
            Title("FREE GOLD"),
            Group(Glow(Palette.Blue, 640).At(Anchor.Center), Rays(Palette.Cyan, 620).At(Anchor.Center), closed, open)
                .Sized(640, ChestSize),
            Row(Picture("coin", 76), Title($"+{chest.rewardAmount}").Tinted(Palette.Gold)).Spaced(Gap / 2),
            Group(chest.btnClaim.At(Anchor.Center), wait.At(Anchor.Center)).Sized(640, 120),
            chest.btnClose = CloseButton()).At(Anchor.Center, 0, -Gap);
    }).With(chest => chest.Holding(Payout(chest, counter)));

    static Image Payout(UIPopupFreeGold chest, Panel counter)
    {
        // The same prize is kept as chest.Reward and placed on the stage, so changes made through
        // that field show up in the panel.
        var prize = chest.Reward = Prize("chest-open", Palette.Gold, 360);
        prize.countSeconds = 0.25f;
        prize.Holding(prize.animReward = CoinFlight(counter).CentredAt(Anchor.Top, 0, -130));

        // The toast that announces the coins stands where a heading would.
        return PrizeStage(heading: null, prize).Holding(chest.btnRewardPanel = TapToContinue())
            .Hidden().With(panel => chest.rewardPanel = panel.Owner);
    }

    /// <summary>
    /// Twelve bursts of three, 0.05 apart, give 36 coins, the last at 0.55. The lock time of 0.9
    /// must stay below the lifetime of 1.5, or coins would expire before homing in on the counter.
    /// </summary>
    static UIParticles CoinFlight(Panel counter) => Element(new UIParticles
    {
        Sprite = Pictures.Get("coin"),
        Bursts = [.. Enumerable.Range(0, 12).Select(i => new Burst(0.05f * i, 3))],
        Spread = 75,
        Lifetime = 1.5f,
        StartSpeed = (700, 1500),
        StartSize = (56, 84),
        Spin = (-300, 300),
        Gravity = 1100,
        Drag = 2,
    }).Sized(160, 30).With(coins => coins.Also(new ParticleLockAt { target = counter, lockAtTime = 0.9f, distanceToKill = 30 }));
}
