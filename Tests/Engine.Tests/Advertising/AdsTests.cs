/*
 * Checks the simulated ad service behind the static Ads class by advancing an engine host frame by
 * frame. Calls such as ShowBanner or Close act on Ads at once, while the notifications and reward
 * reports checked here are read after a later host.Step. Most tests start from Initialized(),
 * which leaves one entry in Ads.Calls before the test's own. Ads is read through statics, so a
 * host must be live before the first Ads call and is disposed when the test ends.
 */
using Engine.Advertising;

namespace Engine.Tests.Advertising;

public class AdsTests
{
    private const float Frame = 0.1f;

    /// <summary>
    /// Steps once after Initialize so that the load notifications are already delivered when a test
    /// subscribes. The 1 s maximum keeps a 0.1 s step from being clamped. The caller owns the host
    /// and must dispose it.
    /// </summary>
    private static EngineHost Initialized()
    {
        var host = new EngineHost(new EngineOptions { MaximumDeltaTime = 1f });
        Ads.Initialize();
        host.Step(Frame);
        return host;
    }

    [Fact]
    public void Initialize_raises_its_notifications_in_the_next_resume_phase_and_again_on_a_second_call()
    {
        using var host = new EngineHost(new EngineOptions());
        var heard = new List<string>();
        Ads.Initialized += () =>
        {
            heard.Add("initialized");
            // Subscribed during the first notification: the loaded ones that follow reach it.
            Ads.BannerLoaded += () => heard.Add("banner");
        };
        Ads.InterstitialLoaded += () => heard.Add("interstitial");

        Ads.Initialize();
        // The call itself raises nothing and loads nothing; both wait for the step below.
        Assert.Empty(heard);
        Assert.False(Ads.IsInterstitialLoaded());
        host.Step(Frame);
        Assert.Equal(["initialized", "banner", "interstitial"], heard);
        Assert.True(Ads.IsInterstitialLoaded());

        heard.Clear();
        Ads.Initialize();
        host.Step(Frame);
        // Only the first entry is compared, because the Initialized handler subscribes to
        // BannerLoaded again each time it runs and would add further "banner" entries.
        Assert.Equal("initialized", heard[0]);
    }

    [Fact]
    public void Shows_before_initialization_are_recorded_and_ignored_and_a_refused_reward_reports_false()
    {
        using var host = new EngineHost(new EngineOptions());
        // Null means no report yet. Assert.False fails on a null bool?, so the check below also
        // proves that the callback ran.
        bool? finished = null;
        Ads.ShowBanner(BannerPosition.Top, BannerSize.Adaptive);
        Ads.ShowInterstitial();
        Ads.ShowRewardedVideo(done => finished = done);
        host.Step(Frame);

        Assert.False(Ads.BannerVisible);
        Assert.Null(Ads.Showing);
        Assert.False(finished);
        // Assert.All passes on an empty list, so the next assertion is the one that proves all
        // three calls were recorded, in order.
        Assert.All(Ads.Calls, call => Assert.False(call.Accepted));
        Assert.Equal([AdOperation.ShowBanner, AdOperation.ShowInterstitial, AdOperation.ShowRewardedVideo], Ads.Calls.Select(c => c.Operation));
    }

    [Fact]
    public void Banner_and_rectangle_are_flags_with_positions()
    {
        using var host = Initialized();
        Ads.ShowBanner(BannerPosition.Top, BannerSize.Adaptive);
        Ads.ShowMediumRectangle(RectanglePosition.BottomRight);
        Assert.True(Ads.BannerVisible && Ads.MediumRectangleVisible);
        Assert.Equal(BannerPosition.Top, Ads.BannerPosition);
        Ads.HideBanner();
        Ads.HideMediumRectangle();
        Assert.False(Ads.BannerVisible || Ads.MediumRectangleVisible);
    }

    [Theory]
    [InlineData(FullScreenAdKind.Interstitial, 3f)]
    [InlineData(FullScreenAdKind.AppOpen, 3f)]
    public void An_interstitial_or_app_open_closes_only_once_its_countdown_is_done(FullScreenAdKind kind, float length)
    {
        using var host = Initialized();
        if (kind == FullScreenAdKind.Interstitial) Ads.ShowInterstitial();
        else Ads.ShowAppOpen();
        Assert.Equal(kind, Ads.Showing!.Kind);
        Assert.Equal(length, Ads.Showing.Length);

        // The countdown runs in unscaled time, so a paused game does not hold it.
        Time.TimeScale = 0f;
        // 3 / 0.1 - 1 gives 29 frames, or 2.9 s, so the first Close is refused. Two more frames
        // make 3.1 s, one frame past the end to absorb float rounding.
        host.Step((int)(length / Frame) - 1, Frame);
        Ads.Close();
        Assert.NotNull(Ads.Showing);
        host.Step(2, Frame);
        Ads.Close();
        Assert.Null(Ads.Showing);
    }

    [Fact]
    public void One_full_screen_ad_at_a_time()
    {
        using var host = Initialized();
        bool? finished = null;
        Ads.ShowAppOpen();
        Ads.ShowInterstitial();
        Ads.ShowRewardedVideo(done => finished = done);
        host.Step(Frame);

        Assert.Equal(FullScreenAdKind.AppOpen, Ads.Showing!.Kind);
        Assert.False(finished);
        Assert.False(Ads.IsInterstitialLoaded());
        // Skip(1) passes over the entry that Initialize left in Initialized().
        Assert.Equal([true, false, false], Ads.Calls.Skip(1).Select(c => c.Accepted));
    }

    /// <summary>
    /// Two frames are 0.2 s, before the countdown ends; 51 frames are 5.1 s, after it.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(51, true)]
    public void A_rewarded_video_closes_at_any_time_and_reports_completed_only_after_its_countdown(int frames, bool completed)
    {
        using var host = Initialized();
        var reports = new List<bool>();
        Ads.ShowRewardedVideo(reports.Add);
        host.Step(frames, Frame);
        Ads.Close();
        Assert.Null(Ads.Showing);
        // Close takes the video down at once but leaves its report for the next step.
        Assert.Empty(reports);
        host.Step(Frame);
        Assert.Equal([completed], reports);
    }

    [Fact]
    public void A_closed_interstitial_reloads_after_a_second_and_no_fill_holds_it_back()
    {
        using var host = Initialized();
        var loaded = 0;
        // Subscribed after the first load was announced, so the count covers the reload alone.
        Ads.InterstitialLoaded += () => loaded++;
        Ads.ShowInterstitial();
        host.Step(31, Frame);
        Ads.Close();
        // Half a second after closing is too early; the six frames that follow bring it to 1.1 s,
        // past the one second reload.
        host.Step(5, Frame);
        Assert.False(Ads.IsInterstitialLoaded());
        host.Step(6, Frame);
        Assert.Equal(1, loaded);
        Assert.True(Ads.IsInterstitialLoaded());

        // Takes effect without a step, and the show that follows is refused.
        Ads.InterstitialReady = false;
        Assert.False(Ads.IsInterstitialLoaded());
        Ads.ShowInterstitial();
        Assert.Null(Ads.Showing);
    }
}
