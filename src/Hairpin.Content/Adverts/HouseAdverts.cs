/*
 * Supplies house adverts by turn number, either as plain content through Creative or as a laid-out
 * view through Draw. Both pick the campaign with At, so the same turn gives the same campaign in
 * either form.
 */
using Hairpin.Content.Cars;
using Hairpin.Content.Tracks;

namespace Hairpin.Content.Adverts;

/// <summary>One advert of content/adverts/campaigns.json: a car or a track, and what is said about it.</summary>
sealed record Campaign(string Headline, string Body, string Call, string Emblem, string Tint, int Car = 0, string? Track = null)
{
    /// <summary>
    /// A track takes precedence over a car. A campaign without a track needs a real car id, as the
    /// default of 0 has no model.
    /// </summary>
    public Sprite Picture => Track is null ? CarThumbnails.OfCar(Car) : TrackPictures.Backdrop(Track);
    public Color Color => Color.Hex(Tint);
}

/// <summary>Takes the campaigns in turn.</summary>
sealed class HouseAdverts : IHouseAdverts
{
    static readonly Lazy<Campaign[]> Campaigns = new(() => ContentFiles.ReadJson<Campaign[]>("adverts/campaigns.json"));

    public AdCreative Creative(int turn)
    {
        var campaign = At(turn);
        return new(campaign.Headline)
        {
            Body = campaign.Body,
            CallToAction = campaign.Call,
            Image = campaign.Picture,
            Icon = Pictures.Get(campaign.Emblem),
        };
    }

    public HouseAdvertView Draw(int turn, AdFormat format) => format switch
    {
        AdFormat.Banner or AdFormat.AdaptiveBanner => AdvertLooks.Banner(At(turn)),
        AdFormat.Rectangle => AdvertLooks.Rectangle(At(turn)),
        _ => AdvertLooks.Poster(At(turn), format),
    };

    /// <summary>
    /// Wraps round, so with three campaigns turn 4 gives the one at index 1. The turn must not be
    /// negative, nor the list empty.
    /// </summary>
    static Campaign At(int turn) => Campaigns.Value[turn % Campaigns.Value.Length];
}
