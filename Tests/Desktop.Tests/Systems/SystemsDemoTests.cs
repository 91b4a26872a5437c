/*
 * Plays the systems scene headless and checks ads, coins, localized labels, the low-end mode and
 * the first-launch sign. Open starts a host on this test's own data folder and records its log
 * with frame numbers. The replay test steps a ScriptedRun one frame at a time and keeps the label
 * texts at chosen frames, then compares them after the run. The sign test starts three hosts in
 * turn on the same folder, so what one run stores is what the next one finds.
 */
using Desktop.Drawing;
using Desktop.Scenes.Systems;
using Desktop.Tests.Session;
using Engine;
using Engine.Advertising;
using Engine.Localization;
using Engine.Rendering;
using Engine.UI;
using Key = Engine.Input.Key;

namespace Desktop.Tests.Systems;

/// <summary>The systems scene played headless through its replay, and its first-launch sign across two runs.</summary>
public sealed class SystemsDemoTests : IDisposable
{
    private const float Frame = 1f / 60f;
    /// <summary>
    /// Unique to each test instance, so a first launch really finds no stored data, and shared by
    /// the hosts within one test.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "systems-data-" + Guid.NewGuid().ToString("N"));
    private readonly List<(int Frame, LogLevel Level, string Text)> _log = new();
    private int _frame;

    /// <summary>
    /// Runs after the test method, whose hosts are disposed by then. The folder may not exist if
    /// nothing was stored.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(_data)) Directory.Delete(_data, recursive: true);
    }

    private static string Label(string name) => DemoHost.Single<Label>(name).Text;

    // The log belongs to the host, so each test listens once its host exists.
    private DemoHost Open()
    {
        var demo = new DemoHost("Scenes/Systems.json", Frame, _data);
        // The handler reads the frame field when an entry arrives, so each entry carries the frame
        // being played. Entries logged while the host was being built are not in the list.
        Log.Received += entry => _log.Add((_frame, entry.Level, entry.Message));
        return demo;
    }

    [Fact]
    public void The_replay_shows_and_closes_ads_pays_one_coin_changes_language_and_forces_low_end()
    {
        using var demo = Open();
        // Set before the replay so that low-end mode has a pipeline whose shadow distance can be
        // read at the end.
        GraphicsSettings.Pipeline = new DesktopPipeline();
        var texts = new Dictionary<int, string>();
        var sun = DemoHost.Single<Light>("Sun");
        using (var run = new ScriptedRun(demo, File.ReadAllText(Path.Combine(RepositoryPaths.Content, "Replays/Systems.txt"))))
        {
            foreach (var look in new[] { 100, 910, 930, 945, 955, 975, 1040 })
            {
                // The frame counter rises before the run does, one frame per call; running
                // straight to the target would stamp every log entry in between with the same
                // frame.
                for (; _frame < look; ) run.RunTo(++_frame);
                texts[look] = string.Join("|", Label("Locale"), Label("Flag"), Label("Coins"), Label("Clock"), Label("First Launch Sign"));
                if (look == 100) Assert.Equal(FullScreenAdKind.Interstitial, Ads.Showing?.Kind);
            }
        }

        Assert.Equal(["Ad shown: Banner", "Ad shown: MRec", "Ad shown: Interstitial", "Coins +1", "Ad shown: RewardedVideo"],
            _log.Where(l => l.Text.StartsWith("Ad shown: ") || l.Text == "Coins +1").Select(l => l.Text));
        // The rewarded video is requested twice, yet the log above shows it once and the coins end
        // at 1: a second request does not by itself pay again.
        Assert.Equal(2, Ads.Calls.Count(c => c.Operation == AdOperation.ShowRewardedVideo));
        Assert.Equal(1, DemoHost.Single<SystemsDemoControls>().Coins);

        Assert.Equal("Locale: en, English (en)|Flag: sprite Flag EN, texture Cloth EN|Coins: 0|01:16|First launch: welcome!", texts[100]);
        Assert.Equal("Idioma: es, Spanish (es)|Bandera: sprite Flag ES, texture Cloth ES|Monedas: 1|01:29|Primer inicio: ¡bienvenido!", texts[910]);
        Assert.Equal("Ngôn ngữ: vi, Vietnamese (vi)|Cờ: sprite Flag VI, texture Cloth VI|Xu: 1|01:29|Lần đầu khởi chạy: chào mừng!", texts[930]);
        // From here on just the clock and the sign are compared, as the language stays Vietnamese
        // while the clock text changes.
        Assert.EndsWith("|02:29|Lần đầu khởi chạy: chào mừng!", texts[945]);
        Assert.EndsWith("|02:29|Lần đầu khởi chạy: chào mừng!", texts[955]);
        Assert.EndsWith("|01:15|Lần đầu khởi chạy: chào mừng!", texts[975]);
        Assert.Equal(["date time is not an int or is null"], _log.Where(l => l.Level == LogLevel.Warning).Select(l => l.Text));
        Assert.DoesNotContain(_log, l => l.Level == LogLevel.Error);

        Assert.Equal((960, 540), (Screen.Width, Screen.Height));
        Assert.Equal(LightShadows.None, sun.Shadows);
        Assert.Equal(0f, ((IShadowDistance)GraphicsSettings.Pipeline!).ShadowDistance);
        Assert.Contains(_log, l => l.Text == "[Device Check] Forcing low-end mode for testing");
        // Switching language replaces the flag object, so destroyed children are skipped and
        // exactly one live child must remain. The "is var" pattern always matches and serves to
        // name that child's index.
        var flag = DemoHost.Single<Transform>("Flag Holder");
        Assert.Equal("Flag VI", Assert.Single(Enumerable.Range(0, flag.ChildCount), i => !flag.GetChild(i).IsDestroyed) is var kept
            ? flag.GetChild(kept).SceneObject.Name : "");
    }

    [Fact]
    public void The_sign_is_gone_on_the_second_run_and_back_after_it_is_forgotten()
    {
        // Each host must be disposed before the next one starts, so that the runs follow one
        // another like separate launches.
        using (var first = new DemoHost("Scenes/Systems.json", Frame, _data))
        {
            first.Step(2);
            Assert.True(DemoHost.Single<Label>("First Launch Sign").SceneObject.ActiveSelf);
        }
        using (var second = new DemoHost("Scenes/Systems.json", Frame, _data))
        {
            second.Step(2);
            Assert.False(DemoHost.Single<Label>("First Launch Sign").SceneObject.ActiveSelf);
            // Forgets the stored first launch, which the third run then shows by bringing the sign
            // back.
            second.Press(Key.X);
        }
        using var third = new DemoHost("Scenes/Systems.json", Frame, _data);
        third.Step(2);
        Assert.True(DemoHost.Single<Label>("First Launch Sign").SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_missing_language_empties_the_texts_until_the_next_one_and_J_moves_the_behind_point()
    {
        using var demo = Open();
        demo.Step(2);
        var before = DemoHost.Single<Tessaline.Runtime.Variables.LocalNameVariables>("NPC").Get("behindPosition");

        // Selects a language that is not there: the selected locale becomes null and the localized
        // labels go empty instead of keeping their old text.
        demo.Press(Key.N);
        Assert.Null(LocalizationSettings.SelectedLocale);
        Assert.Equal("Has Locale fr: no", Label("Has Locale"));
        Assert.Equal(("", "", ""), (Label("Locale"), Label("Flag"), Label("Coins")));
        demo.Press(Key.L);
        Assert.Equal("Locale: en, English (en)", Label("Locale"));

        demo.Press(Key.J);
        var after = DemoHost.Single<Tessaline.Runtime.Variables.LocalNameVariables>("NPC").Get("behindPosition");
        Assert.NotEqual(before, after);
        // The expected answer depends on the machine running the test: 3072 MB or less gives
        // "yes", 4096 MB gives "no".
        Assert.Equal("Low-RAM device: " + (Device.SystemMemoryMB <= 3072 ? "yes" : "no"), Label("Low RAM"));
        Assert.DoesNotContain(_log, l => l.Level != LogLevel.Info);
    }
}
