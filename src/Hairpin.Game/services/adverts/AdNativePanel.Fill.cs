/*
 * Puts a loaded native advert's pictures and words into the panel's places and registers places
 * with the advert through AdsController. Put returns null when the place or its content is
 * missing, and Register skips null, so an element that goes through Put is registered only when it
 * has something to show. Fill activates the panel last, once its content is in place.
 */
namespace Hairpin.Game;

// A panel shows as much of an advert as it has places for.
public sealed partial class AdNativePanel
{
    const float MostStars = 5;

    public Image? adIcon, adImage, adChoices, adRating;
    public Text? adHeadline, adCallToAction, adAdvertiser, adBody, adPrice, adStore;
    public Component? adLabel, adCTA;

    /// <summary>On the banner, what takes the clicks for the headline.</summary>
    public OpacityGroup? clickArea;

    internal void Fill(INativeAd advert, AdsController ads)
    {
        void Register(Component? part, NativeElement element)
        {
            if (part is not null) ads.Register(advert, element, part);
        }

        var creative = advert.Creative;
        // Set first as the picture to keep when the advert brings no icon, since Put then leaves
        // the place alone.
        adIcon?.Sprite = ads.adIconSprite;
        Register(Put(adIcon, Shrunk(creative.Icon, ads.iconSizeW)), NativeElement.Icon);
        Register(Put(adImage, creative.Image), NativeElement.Image);
        Register(Put(adChoices, creative.ChoicesLogo), NativeElement.Choices);
        // With a headline on show, the click area is registered in its stead if the panel has one.
        if (Put(adHeadline, creative.Headline) is { } headline) Register(OpenClickArea(ads) ?? headline, NativeElement.Headline);
        Register(adLabel, NativeElement.Advertiser);
        Put(adAdvertiser, creative.Advertiser);
        if (Put(adCallToAction, creative.CallToAction) is not null) Register(adCTA, NativeElement.CallToAction);
        Register(Put(adBody, creative.Body), NativeElement.Body);
        // Four stars fill 4 / 5 = 0.8 of the picture; at zero the fill is left as it is.
        if (creative.Stars > 0) adRating?.Fill = creative.Stars / MostStars;
        Register(Put(adPrice, creative.Price), NativeElement.Price);
        Register(Put(adStore, creative.Store), NativeElement.Store);
        Owner.SetActive(true);
    }

    static Image? Put(Image? place, Sprite? picture)
    {
        if (place is null || picture is null) return null;
        (place.Sprite, place.KeepsAspect) = (picture, true);
        return place;
    }

    static Text? Put(Text? place, string words)
    {
        if (place is null || words == "") return null;
        place.Value = words;
        return place;
    }

    /// <summary>
    /// A 300 by 200 icon with height 100 becomes 300 * 100 / 200 = 150 by 100.
    /// </summary>
    static Sprite? Shrunk(Sprite? icon, int height) => icon is null || (icon.Size.X <= height && icon.Size.Y <= height)
        ? icon
        : new(icon.Name, new Vector2(MathF.Floor(icon.Size.X * height / icon.Size.Y), height), () => icon.Texture);

    Component? OpenClickArea(AdsController ads)
    {
        clickArea?.Panel.SizeDelta = ads.BannerClickArea();
        clickArea?.BlocksPointer = true;
        return clickArea;
    }
}
