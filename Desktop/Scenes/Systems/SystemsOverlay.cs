/*
 * Composes a panel of device and advertising state at intervals and draws the composed panel in
 * between. Attach decides whether the scene qualifies and subscribes to the log; LayoutReadout
 * recomposes when the refresh time has come, and DrawReadout draws what was composed last. Log
 * messages arrive separately through Remember, which stores the matching ones and brings the next
 * refresh forward. Dispose ends the log subscription.
 */
using Desktop.Drawing;
using Desktop.Overlay;
using Engine;
using Engine.Advertising;
using Engine.Rendering;

namespace Desktop.Scenes.Systems;

/// <summary>
/// The systems scene's readout (bottom right): the device check (memory, low-end, forcing, the applied set, the
/// scale factor, render resolution and full-screen flag, frame rate, clip planes, shadow distance) and the ads
/// (banner and box, whether an interstitial is ready, both cooldowns as bars with the time left, the advertisement
/// showing and the last "Ad shown" lines). Rebuilt four times a second; a frame only copies it.
/// </summary>
internal sealed class SystemsOverlay : ISceneOverlay, IDisposable
{
    private const float RefreshSeconds = 0.25f;
    private const float Cooldown = 2f;
    private const int Shown = 3;

    private readonly List<DynamicResolutionScaler> _scalers = new();
    private readonly List<AdsManager> _facades = new();
    private readonly TextPanel _panel = new(16, 120);
    /// <summary>
    /// A fixed set of buffers, oldest line first, which Remember rotates and reuses instead of
    /// allocating.
    /// </summary>
    private readonly Utf8Text[] _shown = [new(60), new(60), new(60)];
    private int _shownCount;
    private float _nextRefresh;
    private bool _subscribed;
    /// <summary>
    /// Per bar, whether its flag was on at the last compose and the game time at which it was seen
    /// to turn on.
    /// </summary>
    private (bool On, float Since) _interstitial, _rewarded;

    public bool Attach()
    {
        Engine.Scenes.FindAll(true, _facades);
        // The scene needs both an ads manager and a resolution scaler to get this readout.
        bool mine = _facades.Count > 0 && Find() is not null;
        _shownCount = 0;
        // Zero makes the next layout compose at once instead of waiting out the old interval.
        _nextRefresh = 0f;
        // Attach can run more than once; without the flag each log line would then be remembered
        // twice.
        if (mine && !_subscribed)
        {
            Log.Received += Remember;
            _subscribed = true;
        }
        return mine;
    }

    public PanelRect LayoutReadout(PanelRect region)
    {
        if (Time.UnscaledNow >= _nextRefresh)
        {
            _nextRefresh = Time.UnscaledNow + RefreshSeconds;
            Compose();
        }
        return _panel.Layout(region, Corner.BottomRight);
    }

    public void DrawReadout() => _panel.Draw();

    private DynamicResolutionScaler? Find()
    {
        // Searched anew for each compose, because SystemsDemoControls replaces the scaler
        // component when it toggles the forced mode.
        Engine.Scenes.FindAll(false, _scalers);
        return _scalers.Count > 0 ? _scalers[0] : null;
    }

    private void Compose()
    {
        _panel.Clear();
        _panel.Title().Append("Device Check");
        var text = PanelStyle.Text;
        if (Find() is { } scaler)
        {
            _panel.Add(text).Append("RAM ").Append(Device.SystemMemoryMB).Append(" MB  low-end ").Append(YesNo(scaler.isLowEndDevice))
                .Append("  forced ").Append(YesNo(scaler.forceLowEndOverride)).Append("  applied ").Append(YesNo(scaler.AppliedLowEndSettings));
            _panel.Add(text).Append("factor ").Append(scaler.CurrentScaleFactor, "0.000").Append("  render ").Append(Screen.Width).Append("×")
                .Append(Screen.Height).Append("  full screen ").Append(YesNo(Screen.FullScreen));
        }
        var camera = Camera.Main;
        _panel.Add(text).Append("frame rate ").Append(Application.TargetFrameRate).Append("  clip ").Append(camera?.NearClipPlane ?? 0f, "0.0#")
            .Append("–").Append(camera?.FarClipPlane ?? 0f, "0").Append("  shadow distance ")
            .Append(GraphicsSettings.Pipeline is IShadowDistance shadows ? shadows.ShadowDistance : 0f, "0");

        _panel.Add(PanelStyle.Heading).Append("Ads");
        _panel.Add(text).Append("banner ").Append(Ads.BannerVisible ? "shown" : "hidden").Append("  MRec ")
            .Append(Ads.MediumRectangleVisible ? "shown" : "hidden").Append("  interstitial ready ").Append(YesNo(Ads.IsInterstitialLoaded()))
            .Append(Ads.InterstitialReady ? "" : " (no fill)");
        // If the manager has gone, both flags read as false and the bars show empty.
        var facade = _facades.Count > 0 && _facades[0].IsPresent() ? _facades[0] : null;
        Bar("interstitial", facade?.InterstitialShown ?? false, ref _interstitial);
        Bar("rewarded", facade?.RewardedVideoShown ?? false, ref _rewarded);
        if (Ads.Showing is { } ad)
            _panel.Add(text).Append("showing ").Append(ad.Kind.ToString()).Append(", ").Append(ad.Remaining, "0.0").Append(" s left");
        for (int i = 0; i < _shownCount; i++) _panel.Add(PanelStyle.Dim).Append(_shown[i]);
    }

    // Game time, as the cooldowns count: the bar freezes while the game is paused.
    private void Bar(string name, bool on, ref (bool On, float Since) state)
    {
        // The start is stamped on the change from off to on, so a flag that stays on does not
        // restart its bar. The stamp is taken when composing, so it can trail the real start by
        // about one refresh interval.
        if (on && !state.On) state.Since = Time.Now;
        state.On = on;
        float left = on ? MathF.Max(0f, Cooldown - (Time.Now - state.Since)) : 0f;
        // Ten cells stand for the full cooldown: 1.5 s left gives 7.5, shown as 8 cells, while 0.5
        // s gives 2.5, shown as 2, since Round takes halves to the even number.
        int filled = (int)MathF.Round(left / Cooldown * 10f);
        var line = _panel.Add(PanelStyle.Text).Append(name).Append(" cooldown [");
        for (int i = 0; i < 10; i++) line.Append(i < filled ? "#" : "-");
        line.Append("] ").Append(left, "0.0").Append(" s");
    }

    private void Remember(LogEntry entry)
    {
        if (!entry.Message.StartsWith("Ad shown: ", StringComparison.Ordinal)) return;
        // When full, buffers A, B, C become B, C, A and the count drops to two, so the oldest
        // buffer is the one cleared and filled below as the newest line.
        if (_shownCount == Shown)
        {
            var oldest = _shown[0];
            _shown[0] = _shown[1];
            _shown[1] = _shown[2];
            _shown[2] = oldest;
            _shownCount--;
        }
        _shown[_shownCount++].Clear().Append(entry.Message);
        // Makes the new line appear at the next layout.
        _nextRefresh = 0f;
    }

    private static string YesNo(bool value) => value ? "yes" : "no";

    public void Dispose()
    {
        // The log event is static and would otherwise keep this overlay alive and called.
        if (_subscribed) Log.Received -= Remember;
    }
}
