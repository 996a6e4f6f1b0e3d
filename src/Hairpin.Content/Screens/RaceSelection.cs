/*
 * Builds the screen on which a league and then a track is chosen, as two inner screens over one
 * backdrop. Neither inner screen is filled here: each gets a container for its cells and a
 * factory, League or Track, as the cell template. The factories create the cell component first,
 * store the widgets in its fields while laying them out, and return it attached to its button.
 * Pager ties a pair of arrows to the scroll view of the tracks, which therefore has to be made
 * before it.
 */
using static Hairpin.Content.Widgets;

namespace Hairpin.Content.Screens;

static class RaceSelection
{
    const int TrackPages = 7;
    /// <summary>
    /// The prompt and the arrows share this height, so they stay in one line; the reach is the
    /// distance of each arrow from the centre.
    /// </summary>
    const float PromptHeight = 330, ArrowReach = 400;

    /// <summary>By <see cref="LevelDifficulty"/>.</summary>
    static readonly Color[] Difficulties = [Palette.Green, Palette.Blue, Palette.Violet, Palette.Red];

    public static UISelectLevel Build() => Screen<UISelectLevel>(UIGameState.SelectLevel, screen =>
    [
        Backdrop(),
        screen.popupSelectMode = Screen<popSelectMode>(leagues =>
        {
            var row = Row().Spaced(1.5f * Gap).At(Anchor.Center, 0, -3 * Gap).Entering(new(4 * Gap, 0));
            (leagues.Content, leagues.cellTemplate) = (row.Transform, new(League));
            return [Prompt("CHOOSE A LEAGUE"), row];
        }),
        screen.popupSelectLevel = Screen<popSelectLevel>(tracks =>
        {
            tracks.cellTemplate = new(Track);
            // The band reaches from 400 below the middle to 260 above it, 660 in all, which is 80
            // more than the height of a track tile.
            tracks.scrollRect = ScrollRow().Spanning(Anchor.Left, Anchor.Right, new(0, -400), new(0, 260));
            // The padding belongs to the scrolled content, so it keeps the first and the last
            // track off the screen's edges without narrowing the view.
            tracks.scrollRect.Content.Owner.Get<Layout>()!.Padded(3 * Gap, 0);
            return [Prompt("CHOOSE A TRACK"), tracks.scrollRect, Pager(tracks.scrollRect)];
        }),
    ]);

    static Text Prompt(string text) => Heading(text).Tinted(Palette.Cyan).At(Anchor.Center, 0, PromptHeight);

    /// <summary>An arrow on either side of the prompt, each of which moves the list by about one track.</summary>
    static ScrollToPos Pager(ScrollView list)
    {
        // The list starts at its beginning, where there is nothing to go back to, so this arrow
        // starts hidden and the other does not.
        var previous = Arrow(Icons.Left).Named("Previous").CentredAt(Anchor.Center, -ArrowReach, PromptHeight).Hidden();
        var next = Arrow(Icons.Right).Named("Next").CentredAt(Anchor.Center, ArrowReach, PromptHeight);
        return Group(previous, next).Stretched().Also(new ScrollToPos
        {
            levelScroll = list,
            initTransform = list.Content,
            maxIndex = TrackPages,
            btnPrevious = previous,
            btnNext = next,
            _pre = previous.Owner,
            _next = next.Owner,
        });
    }

    /// <summary>Quiet beside the tracks, until the pointer finds it.</summary>
    static Button Arrow(string icon)
    {
        // The disc is kept in a variable because the trigger needs that very image. Also would
        // return the trigger, so it is wrapped in With, which passes the button on.
        var disc = Disc(Palette.Blue, 92).At(Anchor.Center);
        return Pressable(92, 92, disc, Rim(Palette.Cyan, 46, 4), Icon(icon, 44).At(Anchor.Center))
            .With(arrow => arrow.Also(new CustomButtonTrigger { buttonImage = disc }));
    }

    /// <summary>
    /// The photo leaves the lowest 190 of the tile to the name and the row of stars.
    /// </summary>
    static UIButtonSelectMode League()
    {
        var cell = new UIButtonSelectMode();
        cell.btnSelectMode = TileButton(410, 660,
            cell.thumbMode = Photo().Stretched(10, 10, 10, 190),
            cell.nameMode = Title().Wide(370).At(Anchor.Bottom, 0, 96),
            Row(Picture("star", 52), cell.txtTotalStar = Heading("0").Tinted(Palette.Gold)).Spaced(Gap / 2).At(Anchor.Bottom, 0, Gap),
            Padlock(out cell.Lock));
        cell.uiAnimButtonMode = cell.btnSelectMode.Also(new UIAnimButtonMode { _highlightDuration = 5, _scaleExtra = 0.1f });
        return cell.btnSelectMode.Also(cell);
    }

    static UIButtonSelectLevel Track()
    {
        // Each cell gets its own copy of the colours, in the order of Difficulties, so a change to
        // one cell's list does not reach the others.
        var cell = new UIButtonSelectLevel { listBG = [.. Difficulties] };
        // Hiding the lit stars leaves the unlit ones in view, so a new cell shows none earned.
        // Star is the whole row, while listStar holds the three lit parts one by one. The spread
        // runs the Select at once, so the hiding happens here.
        var stars = Stars(3, 72, out var lit).At(Anchor.Bottom, 0, Gap);
        (cell.Star, cell.listStar) = (stars.Owner, [.. lit.Select(star => star.Hidden().Owner)]);
        cell.btnSelectLevel = TileButton(500, 580,
            cell.thumbLevel = Photo().Stretched(10, 10, 10, 200),
            cell.nameLevel = Heading().Wide(460).At(Anchor.Bottom, 0, 116),
            stars,
            Padlock(out cell.Lock),
            cell.BG = Box(Palette.Blue, 10).Slanted().Sized(110, 80).At(Anchor.TopLeft, Gap, -Gap)
                .Holding(cell.numberLevel = Title().Stretched(6)));
        return cell.btnSelectLevel.Also(cell);
    }
}
