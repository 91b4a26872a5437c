/*
 * Holds advertising flags, positions, the running full-screen ad, recorded calls and handlers as
 * plain mutable fields, leaving every transition to the code that uses it.
 */
namespace Engine.Advertising;

/// <summary>The advertising stand-in's state in one host.</summary>
internal sealed class AdsState
{
    public bool Initialized;
    public bool InterstitialLoaded;
    /// <summary>
    /// Starts true, unlike the other flags, so readiness must be cleared explicitly.
    /// </summary>
    public bool InterstitialReady = true;
    public bool BannerVisible;
    public BannerPosition BannerPosition;
    public bool MediumRectangleVisible;
    public RectanglePosition MediumRectanglePosition;
    public FullScreenAd? Showing;
    public readonly List<AdCall> Calls = new();
    public Action? InitializedHandlers, BannerLoadedHandlers, InterstitialLoadedHandlers;
}
