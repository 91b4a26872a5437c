namespace Engine.Advertising;

/// <summary>A request made of the advertising stand-in.</summary>
public enum AdOperation
{
    Initialize,
    ShowBanner,
    HideBanner,
    ShowInterstitial,
    ShowMediumRectangle,
    HideMediumRectangle,
    ShowAppOpen,
    ShowRewardedVideo,
    Close,
}
