namespace Engine.Advertising;

/// <summary>
/// A stand-in for an advertising package, without a network: it "loads" on its own and shows one full-screen
/// advertisement at a time, which the player closes with <see cref="Close"/> once its countdown allows.
/// Requests before initialization, or a full-screen request while another shows, are recorded and ignored.
/// </summary>
public static class Ads
{
    public const float InterstitialSeconds = 3f;
    public const float AppOpenSeconds = 3f;
    public const float RewardedVideoSeconds = 5f;
    public const float ReloadSeconds = 1f;

    public static event Action? Initialized
    {
        add => State.InitializedHandlers += value;
        remove => State.InitializedHandlers -= value;
    }

    public static event Action? BannerLoaded
    {
        add => State.BannerLoadedHandlers += value;
        remove => State.BannerLoadedHandlers -= value;
    }

    public static event Action? InterstitialLoaded
    {
        add => State.InterstitialLoadedHandlers += value;
        remove => State.InterstitialLoadedHandlers -= value;
    }

    public static bool IsInitialized => State.Initialized;

    /// <summary>The fake fill: while false no interstitial counts as loaded.</summary>
    public static bool InterstitialReady
    {
        get => State.InterstitialReady;
        set => State.InterstitialReady = value;
    }

    public static bool BannerVisible => State.BannerVisible;
    public static BannerPosition BannerPosition => State.BannerPosition;
    public static bool MediumRectangleVisible => State.MediumRectangleVisible;
    public static RectanglePosition MediumRectanglePosition => State.MediumRectanglePosition;

    /// <summary>The full-screen advertisement on show, if any.</summary>
    public static FullScreenAd? Showing => State.Showing;

    /// <summary>Every request so far, in order.</summary>
    public static IReadOnlyList<AdCall> Calls => State.Calls;

    /// <summary>Raises <see cref="Initialized"/> in the next resume phase, then the two loaded notifications.</summary>
    public static void Initialize()
    {
        Record(AdOperation.Initialize, true);
        FrameScheduler.Post(static () =>
        {
            var state = State;
            state.Initialized = true;
            state.InterstitialLoaded = true;
            Raise(state.InitializedHandlers);
            Raise(state.BannerLoadedHandlers);
            Raise(state.InterstitialLoadedHandlers);
        });
    }

    public static void ShowBanner(BannerPosition position, BannerSize size)
    {
        var state = State;
        if (!Record(AdOperation.ShowBanner, state.Initialized)) return;
        state.BannerVisible = true;
        state.BannerPosition = position;
    }

    public static void HideBanner()
    {
        Record(AdOperation.HideBanner, true);
        State.BannerVisible = false;
    }

    public static void ShowMediumRectangle(RectanglePosition position)
    {
        var state = State;
        if (!Record(AdOperation.ShowMediumRectangle, state.Initialized)) return;
        state.MediumRectangleVisible = true;
        state.MediumRectanglePosition = position;
    }

    public static void HideMediumRectangle()
    {
        Record(AdOperation.HideMediumRectangle, true);
        State.MediumRectangleVisible = false;
    }

    public static bool IsInterstitialLoaded()
    {
        var state = State;
        return state.Initialized && state.InterstitialLoaded && state.InterstitialReady && state.Showing is null;
    }

    public static void ShowInterstitial()
    {
        var loaded = IsInterstitialLoaded();
        if (!Record(AdOperation.ShowInterstitial, loaded)) return;
        State.InterstitialLoaded = false;
        Show(FullScreenAdKind.Interstitial, InterstitialSeconds, null);
    }

    public static void ShowAppOpen()
    {
        var state = State;
        if (!Record(AdOperation.ShowAppOpen, state.Initialized && state.Showing is null)) return;
        Show(FullScreenAdKind.AppOpen, AppOpenSeconds, null);
    }

    /// <summary>Shows a rewarded video; <paramref name="onFinished"/> hears, in a later resume phase, whether it was watched to the end.
    /// A refused request reports false.</summary>
    public static void ShowRewardedVideo(Action<bool> onFinished)
    {
        ArgumentNullException.ThrowIfNull(onFinished);
        var state = State;
        if (!Record(AdOperation.ShowRewardedVideo, state.Initialized && state.Showing is null))
        {
            Finish(onFinished, false);
            return;
        }
        Show(FullScreenAdKind.RewardedVideo, RewardedVideoSeconds, onFinished);
    }

    /// <summary>The advertisement's one button. An interstitial or app-open closes once its countdown is done;
    /// a rewarded video closes at any time, completed exactly when its countdown was done.</summary>
    public static void Close()
    {
        var state = State;
        var showing = state.Showing;
        var closes = showing is not null && (showing.Kind == FullScreenAdKind.RewardedVideo || showing.CountdownDone);
        if (!Record(AdOperation.Close, closes)) return;
        state.Showing = null;
        switch (showing!.Kind)
        {
            case FullScreenAdKind.RewardedVideo:
                Finish(showing.OnFinished!, showing.CountdownDone);
                break;
            case FullScreenAdKind.Interstitial:
                Reload().Forget();
                break;
        }
    }

    private static void Show(FullScreenAdKind kind, float length, Action<bool>? onFinished) =>
        State.Showing = new FullScreenAd(kind, length, Time.UnscaledNow, onFinished);

    private static async Task Reload()
    {
        await Awaiters.Seconds(ReloadSeconds, unscaled: true);
        var state = State;
        state.InterstitialLoaded = true;
        Raise(state.InterstitialLoadedHandlers);
    }

    private static void Finish(Action<bool> onFinished, bool completed) =>
        FrameScheduler.Post(() =>
        {
            try
            {
                onFinished(completed);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        });

    private static bool Record(AdOperation operation, bool accepted)
    {
        State.Calls.Add(new AdCall(operation, accepted));
        return accepted;
    }

    private static void Raise(Action? handlers)
    {
        if (handlers is null) return;
        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                ((Action)handler)();
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }

    private static AdsState State => EngineHost.Require().State<AdsState>();
}
