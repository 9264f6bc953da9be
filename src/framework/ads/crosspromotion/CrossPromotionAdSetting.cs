namespace Zephrel.CrossPromotion;

/// <summary>The catalogue of house ads.</summary>
public sealed class CrossPromotionAdSettings
{
    public List<CrossPromotionAdSetting> settings = [];
}

/// <summary>One of the maker's other apps, and how to show and track its ad. An empty link is not used.</summary>
public sealed class CrossPromotionAdSetting
{
    public string AppTitleText = "";
    public string AppIdentifier = "";

    /// <summary>The path of a shipped GIF.</summary>
    public string VideoClip = "";

    public TrackingTypeEnum TrackingType;
    public string IOSClickLink = "";
    public string IOSImpressionLink = "";
    public string AndroidClickLink = "";
    public string AndroidImpressionLink = "";
    public string AttributionClickLink = "";
    public string AttributionImpressionLink = "";

    public enum TrackingTypeEnum { PartnerAttribution, Attribution }

    public (string Click, string Impression) Links() => TrackingType switch
    {
        TrackingTypeEnum.PartnerAttribution => (AndroidClickLink, AndroidImpressionLink),
        TrackingTypeEnum.Attribution => (AttributionClickLink, AttributionImpressionLink),
        _ => ("", ""),
    };
}
