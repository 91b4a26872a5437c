/*
 * Distinguishes the full-screen advertisements that a FullScreenAd reports through its Kind.
 */
namespace Engine.Advertising;

public enum FullScreenAdKind
{
    Interstitial,
    AppOpen,
    RewardedVideo,
}
