using System.Collections;
using Engine;
using Engine.Advertising;
using Engine.UI;

/// <summary>
/// Fronts the advertising package for callbacks and visual scripts: shows and hides each kind of advertisement,
/// with a two-second cooldown (game time) after each interstitial and each rewarded video.
/// </summary>
public class AdsManager : Component
{
    private const float CooldownSeconds = 2f;
    private const string Shown = "Ad shown: ";

    public Callback? onRewardedVideoCompleted;

    private bool interstitialShown;
    private bool rewardedVideoShown;

    // Kept so that the very delegates subscribed can be removed again.
    [NonSerialized] private Action? _onInitialized;
    [NonSerialized] private Action? _onLoaded;
    [NonSerialized] private Action<bool>? _onRewardedVideoFinished;
    [NonSerialized] private bool _started;

    public bool InterstitialShown => interstitialShown;
    public bool RewardedVideoShown => rewardedVideoShown;

    protected override void OnStart()
    {
        onRewardedVideoCompleted ??= new Callback();
        _started = true;
        Ads.Initialize();
        Ads.Initialized += _onInitialized ??= OnAdsInitialized;
    }

    protected override void OnEnable()
    {
        if (!_started) return;
        // Back from a disable: listen again to what this facade listened to before.
        if (Ads.IsInitialized) SubscribeLoaded();
        else Ads.Initialized += _onInitialized ??= OnAdsInitialized;
    }

    protected override void OnDisable()
    {
        Unsubscribe();
        // Its routines stop with it, so nothing else would clear a cooldown cut short.
        interstitialShown = false;
        rewardedVideoShown = false;
    }

    protected override void OnDestroy() => Unsubscribe();

    public void ShowBanner()
    {
        Ads.ShowBanner(BannerPosition.Top, BannerSize.Adaptive);
        Log.Info(Shown + "Banner", this);
    }

    public void HideBanner() => Ads.HideBanner();

    public void ShowInterstitial()
    {
        if (!Ads.IsInterstitialLoaded() || interstitialShown) return;
        Ads.ShowInterstitial();
        Log.Info(Shown + "Interstitial", this);
        StartRoutine(InterstitialCooldown());
    }

    public void ShowMRec()
    {
        Ads.ShowMediumRectangle(RectanglePosition.BottomRight);
        Log.Info(Shown + "MRec", this);
    }

    public void HideMRec() => Ads.HideMediumRectangle();

    public void ShowAppOpen()
    {
        if (interstitialShown || rewardedVideoShown) return;
        Ads.ShowAppOpen();
        Log.Info(Shown + "AppOpen", this);
    }

    public void ShowRewardedVideo()
    {
        if (rewardedVideoShown) return;
        Ads.ShowRewardedVideo(_onRewardedVideoFinished ??= OnRewardedVideoFinished);
        StartRoutine(RewardedVideoCooldown());
    }

    private void OnAdsInitialized() => SubscribeLoaded();

    private void SubscribeLoaded()
    {
        _onLoaded ??= static () => { };
        Ads.BannerLoaded -= _onLoaded;
        Ads.InterstitialLoaded -= _onLoaded;
        Ads.BannerLoaded += _onLoaded;
        Ads.InterstitialLoaded += _onLoaded;
    }

    private void Unsubscribe()
    {
        Ads.Initialized -= _onInitialized;
        Ads.BannerLoaded -= _onLoaded;
        Ads.InterstitialLoaded -= _onLoaded;
    }

    private void OnRewardedVideoFinished(bool completed)
    {
        // A video that ends after the facade is gone rewards nobody.
        if (IsDestroyed || !completed) return;
        onRewardedVideoCompleted?.Invoke();
        Log.Info(Shown + "RewardedVideo", this);
    }

    private IEnumerator InterstitialCooldown()
    {
        interstitialShown = true;
        yield return new WaitSeconds(CooldownSeconds);
        interstitialShown = false;
    }

    private IEnumerator RewardedVideoCooldown()
    {
        rewardedVideoShown = true;
        yield return new WaitSeconds(CooldownSeconds);
        rewardedVideoShown = false;
    }
}
