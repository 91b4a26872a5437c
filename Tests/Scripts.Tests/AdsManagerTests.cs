/*
 * Drives the ads component through a booted host and checks which requests reach the ad package,
 * which lines are logged and how long the cooldown flags stay up. Started boots the host and steps
 * it once so that the package is initialized before a test asks for an ad. Time then moves in
 * steps of 0.1 seconds, and Ads.Close stands for the user closing the ad. Requests are counted
 * from the package's call list and the outcome is read from the log, so a refused request and a
 * shown ad can be told apart.
 */
using Engine;
using Engine.Advertising;

namespace Scripts.Tests;

public class AdsManagerTests
{
    private const float Frame = 0.1f;

    /// <summary>
    /// The caller takes over the host and has to dispose it, which the tests do with a using
    /// declaration right after the call.
    /// </summary>
    private static (ScriptsHost, AdsManager) Started()
    {
        var host = new ScriptsHost();
        var ads = new SceneObject("Ads").AddComponent<AdsManager>()!;
        host.Host.Step(Frame);
        Assert.True(Ads.IsInitialized);
        return (host, ads);
    }

    /// <summary>
    /// Keeps the ad lines and the coin line in logged order, so a test can compare the order of
    /// callback and log as well as their presence.
    /// </summary>
    private static string[] Shown() => ScriptsHost.Lines(LogLevel.Info).Where(l => l.StartsWith("Ad shown: ") || l.StartsWith("coin")).ToArray();

    /// <summary>
    /// Counts calls made to the package, including one that it refuses.
    /// </summary>
    private static int Requests(AdOperation operation) => Ads.Calls.Count(c => c.Operation == operation);

    [Fact]
    public void Banner_and_rectangle_log_right_after_their_requests()
    {
        var (host, ads) = Started();
        using var _ = host;
        ads.ShowBanner();
        ads.ShowMRec();
        Assert.Equal((true, BannerPosition.Top, true), (Ads.BannerVisible, Ads.BannerPosition, Ads.MediumRectangleVisible));
        ads.HideBanner();
        ads.HideMRec();
        Assert.False(Ads.BannerVisible || Ads.MediumRectangleVisible);
        Assert.Equal(["Ad shown: Banner", "Ad shown: MRec"], Shown());
        Assert.NotNull(ads.onRewardedVideoCompleted);
    }

    [Theory]
    [InlineData(19, true)]
    [InlineData(21, false)]
    public void The_interstitial_cooldown_lasts_two_seconds_of_game_time(int frames, bool cooling)
    {
        var (host, ads) = Started();
        using var _ = host;
        ads.ShowInterstitial();
        Assert.True(ads.InterstitialShown);
        host.Host.Step(frames, Frame);
        Assert.Equal(cooling, ads.InterstitialShown);
    }

    [Fact]
    public void A_second_interstitial_waits_for_both_the_cooldown_and_a_loaded_one()
    {
        var (host, ads) = Started();
        using var _ = host;
        // A slow game clock keeps the cooldown running after the ad is closed and reloaded (both unscaled).
        Time.TimeScale = 0.25f;
        ads.ShowInterstitial();
        ads.ShowInterstitial();
        host.Host.Step(31, Frame);
        Ads.Close();
        // By now 43 steps have passed, which is 4.3 real seconds but 1.075 seconds of game time.
        // The next ad is loaded, so the cooldown alone blocks the call below.
        host.Host.Step(12, Frame);
        Assert.True(Ads.IsInterstitialLoaded());
        ads.ShowInterstitial();
        Assert.Equal(1, Requests(AdOperation.ShowInterstitial));

        // Brings the total to 83 steps, or 2.075 seconds of game time, just past the cooldown.
        host.Host.Step(40, Frame);
        ads.ShowInterstitial();
        Assert.Equal(2, Requests(AdOperation.ShowInterstitial));
        Assert.Equal(["Ad shown: Interstitial", "Ad shown: Interstitial"], Shown());
    }

    [Fact]
    public void Without_fill_no_interstitial_is_asked_for_and_no_cooldown_starts()
    {
        var (host, ads) = Started();
        using var _ = host;
        Ads.InterstitialReady = false;
        ads.ShowInterstitial();
        Assert.Equal(0, Requests(AdOperation.ShowInterstitial));
        Assert.False(ads.InterstitialShown);
        Assert.Empty(Shown());
    }

    [Fact]
    public void App_open_is_refused_during_either_cooldown_and_starts_none()
    {
        var (host, ads) = Started();
        using var _ = host;
        ads.ShowRewardedVideo();
        ads.ShowAppOpen();
        // Closed without being watched to the end, so the rewarded video leaves no line in the
        // expected log.
        Ads.Close();
        host.Host.Step(21, Frame);
        ads.ShowInterstitial();
        ads.ShowAppOpen();
        Assert.Equal(0, Requests(AdOperation.ShowAppOpen));

        host.Host.Step(21, Frame);
        ads.ShowAppOpen();
        Assert.Equal(1, Requests(AdOperation.ShowAppOpen));
        Assert.False(ads.InterstitialShown || ads.RewardedVideoShown);
        Assert.Equal(["Ad shown: Interstitial", "Ad shown: AppOpen"], Shown());
    }

    [Theory]
    [InlineData(51, new[] { "coin", "Ad shown: RewardedVideo" })]
    [InlineData(10, new string[0])]
    public void A_rewarded_video_runs_the_callback_then_logs_only_when_watched_to_the_end(int frames, string[] lines)
    {
        var (host, ads) = Started();
        using var _ = host;
        ads.onRewardedVideoCompleted!.AddListener(() => Log.Info("coin"));
        ads.ShowRewardedVideo();
        Assert.True(ads.RewardedVideoShown);
        Assert.Empty(Shown());
        host.Host.Step(frames, Frame);
        Ads.Close();
        // Gives the completion a frame to arrive before the lines are read.
        host.Host.Step(Frame);
        Assert.Equal(lines, Shown());
    }

    [Fact]
    public void The_rewarded_cooldown_starts_even_when_the_package_refuses_the_video()
    {
        var (host, ads) = Started();
        using var _ = host;
        // Opened through the package directly, so the component starts no cooldown, yet the
        // package has an ad open and refuses the video that follows.
        Ads.ShowAppOpen();
        ads.ShowRewardedVideo();
        host.Host.Step(Frame);
        Assert.True(ads.RewardedVideoShown);
        // Stopped by the cooldown before it reaches the package, which keeps the request count at
        // one.
        ads.ShowRewardedVideo();
        Assert.Equal(1, Requests(AdOperation.ShowRewardedVideo));
        Assert.Empty(Shown());
    }

    [Fact]
    public void A_completion_after_the_facade_is_destroyed_does_nothing()
    {
        var (host, ads) = Started();
        using var _ = host;
        var coins = 0;
        ads.onRewardedVideoCompleted!.AddListener(() => coins++);
        ads.ShowRewardedVideo();
        host.Host.Step(51, Frame);
        EngineObject.Destroy(ads.SceneObject);
        // Destruction takes effect during this step, so the component is gone before the fully
        // watched video is closed.
        host.Host.Step(Frame);
        Ads.Close();
        host.Host.Step(Frame);
        Assert.Equal(0, coins);
        Assert.Empty(Shown());
        Assert.Empty(ScriptsHost.Lines(LogLevel.Error));
    }

    [Fact]
    public void At_time_scale_zero_the_cooldowns_never_end()
    {
        var (host, ads) = Started();
        using var _ = host;
        ads.ShowInterstitial();
        Ads.Close();
        ads.ShowRewardedVideo();
        Time.TimeScale = 0f;
        host.Host.Step(100, Frame);
        Assert.True(ads.InterstitialShown && ads.RewardedVideoShown);
    }

    [Fact]
    public void A_disable_while_cooling_clears_both_cooldowns_and_a_later_enable_works_again()
    {
        var (host, ads) = Started();
        using var _ = host;
        ads.ShowRewardedVideo();
        Ads.Close();
        host.Host.Step(Frame);
        ads.ShowInterstitial();
        ads.Enabled = false;
        // No step runs between the disable and this check, so the flags are cleared by the disable
        // itself and not by time running out.
        Assert.False(ads.InterstitialShown || ads.RewardedVideoShown);

        ads.Enabled = true;
        host.Host.Step(50, Frame);
        Ads.Close();
        ads.ShowRewardedVideo();
        Assert.True(ads.RewardedVideoShown);
        // The second request shows that the disable left no cooldown behind that would block the
        // video after the enable.
        Assert.Equal(2, Requests(AdOperation.ShowRewardedVideo));
        Assert.Empty(ScriptsHost.Lines(LogLevel.Error));
    }
}
