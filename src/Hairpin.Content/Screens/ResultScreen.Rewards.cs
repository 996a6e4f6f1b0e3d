/*
 * Builds the rewards card of the result screen: the lines of coins and cash, the experience bar
 * and the multiplier. The texts and bars that change are stored in UIRewardComplete or in the
 * components it holds. Multiplier creates the sweep and calls Slot for each entry of Multipliers,
 * and Slot adds its widget to the sweep's lists as well as returning it. The order of Multipliers
 * is thus the order on the screen and in those lists.
 */
using static Hairpin.Content.Widgets;

namespace Hairpin.Content.Screens;

static partial class ResultScreen
{
    /// <summary>
    /// Five slots of 114 take 570 of the card's 660, which leaves 90 for the four spaces between
    /// them, so a longer list would need narrower slots.
    /// </summary>
    static readonly int[] Multipliers = [2, 3, 5, 3, 2];

    static StackLayout Rewards(UIRewardComplete rewards)
    {
        // The bar component has to exist before the card, because the layout below writes its
        // level and fill and then attaches it to the well.
        var bar = rewards.experienceBar = new();
        return Card(
            Title("REWARDS").Sized(Width - Gap, 76).Aligned(Anchor.Left),
            Line("RACE REWARD", Figure("coin", Palette.Gold, out rewards.txtPlayerReward)),
            Line("TRACK BONUS", Figure("coin", Palette.Gold, out rewards.txtLevelReward)),
            Line("PICKED UP", Row(
                Figure("coin", Palette.Gold, out rewards.coinCollected),
                Figure("cash", Palette.Green, out rewards.cashCollected))),
            Well(Width, 76,
                bar.level = Heading().Wide(130).CentredAt(Anchor.Left, 85),
                Bar(Palette.Cyan, out bar.fill, 310).At(Anchor.Left, 165),
                Row(rewards.txtExpReward = Heading("0").Tinted(Palette.Cyan), Subheading("XP").Tinted(Palette.Cyan))
                    .Spaced(Gap / 2).At(Anchor.Right, -Gap)).Also(bar),
            Multiplier(rewards));
    }

    static Image Line(string name, Component figure) => Well(Width, 76,
        Subheading(name).Wide(280).Aligned(Anchor.Left).At(Anchor.Left, Gap),
        figure.At(Anchor.Right, -Gap));

    static StackLayout Figure(string picture, Color color, out Text amount) =>
        Row(amount = Heading("0").Tinted(color), Picture(picture, 52)).Spaced(Gap / 2);

    static RandomScaleReward Multiplier(UIRewardComplete rewards)
    {
        // Created before the slots, since each of them registers itself with it.
        var sweep = rewards.randomScaleReward = new() { speed = 10 };
        rewards.adsBtn = AdvertButton("GET IT").Wide(300).Hidden();
        rewards.animAds = rewards.adsBtn.Also(new UIButtonAds { DoPunch = true, _highlightDuration = 3, _timeOut = 1 });
        // The Select is lazy and Slot changes the sweep, so the sequence must be walked only once:
        // a second walk would add five more entries to the lists. The advert button is 300 wide
        // and centred 150 and one Gap from the right, so its edge stays a Gap inside the well.
        return Well(Width, 270,
            Subheading("MULTIPLY YOUR COINS").Wide(Width - 2 * Gap).Tinted(Palette.Mist).At(Anchor.Top, 0, -Gap / 2),
            Row(Multipliers.Select(times => Slot(sweep, times))).Spaced(Gap / 3).At(Anchor.Top, 0, -60),
            Row(Picture("coin-pile", 84), sweep.scaleText = Title("0").Wide(210).Aligned(Anchor.Left).Tinted(Palette.Gold))
                .Spaced(Gap / 2).At(Anchor.BottomLeft, Gap, Gap),
            rewards.adsBtn.CentredAt(Anchor.BottomRight, -150 - Gap, 68)).Named("Multiplier").Also(sweep);
    }

    static RewardScaleItem Slot(RandomScaleReward sweep, int times)
    {
        var lit = Rim(Palette.White, 10, 6).Slanted().Stretched(-3).Hidden();
        // The glow starts invisible and lets the pointer through, so it does not get in the way of
        // what lies under it.
        var fade = new OpacityGroup { Alpha = 0, BlocksPointer = false };
        var glow = Group(
            Rim(Palette.White.WithAlpha(0.5f), 16, 14).With(halo => halo.Softness = 12).Slanted().Stretched(-12),
            Box(Palette.White.WithAlpha(0.35f), 8).Slanted().Stretched()).Stretched();
        glow.Also(fade);
        // Blue for 2 and violet for 3; any other factor, such as 5, gets orange.
        var color = times switch { 2 => Palette.Blue, 3 => Palette.Violet, _ => Palette.Orange };
        // Also returns what it attaches, so slot ends up as the RewardScaleItem, not the plate,
        // and that is what the list below takes.
        var slot = Plate(color, 8).Sized(114, 74).Holding(glow, lit, Heading($"×{times}").Stretched())
            .Also(new Afterglow(lit.Owner, fade)).Also(new RewardScaleItem { scaleValue = times });
        // The two lists run in parallel: the same index must give a slot and its own lit rim, so
        // add to both or to neither.
        sweep.rewardsUI.Add(slot);
        sweep.listImageSelect.Add(lit.Owner);
        return slot;
    }
}
