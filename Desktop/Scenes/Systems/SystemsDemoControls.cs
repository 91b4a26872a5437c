using Engine;
using Engine.Advertising;
using Engine.Localization;
using Engine.Rendering;
using Engine.Serialization;
using Engine.UI;

namespace Desktop.Scenes.Systems;

/// <summary>
/// What the systems scene's keys do besides the scripts' own operations: the advertisement's button, the fake
/// fill, pausing game time, swapping the resolution scaler for a forced one and back, turning the NPC, forgetting
/// the first launch, and the coin the rewarded video pays.
/// </summary>
public sealed class SystemsDemoControls : Component
{
    [Serialized] private SceneObject? m_Scaler = null;
    [Serialized] private GetBehindScript? m_Npc = null;
    [Serialized] private Label? m_Coins = null;
    [Serialized] private LocalizedString m_CoinsFormat = new();

    [NonSerialized] private int m_CoinCount;
    [NonSerialized] private bool m_Paused;
    [NonSerialized] private bool m_Forced;
    [NonSerialized] private float m_ShadowDistance = 50f;
    [NonSerialized] private readonly List<(Light Light, LightShadows Shadows)> m_Lights = new();
    [NonSerialized] private Action<Locale?>? m_OnLocale;

    public int Coins => m_CoinCount;

    protected override void OnStart()
    {
        // What the forced scaler switches off, so the normal one can be given it back.
        if (GraphicsSettings.Pipeline is IShadowDistance shadows) m_ShadowDistance = shadows.ShadowDistance;
        var lights = new List<Light>();
        Engine.Scenes.FindAll(true, lights);
        foreach (var light in lights) m_Lights.Add((light, light.Shadows));
        LocalizationSettings.SelectedLocaleChanged += m_OnLocale ??= _ => ShowCoins();
        ShowCoins();
    }

    protected override void OnDestroy()
    {
        LocalizationSettings.SelectedLocaleChanged -= m_OnLocale;
        if (m_Paused) Time.TimeScale = 1f;
    }

    public void CloseAd() => Ads.Close();

    public void ToggleFill() => Ads.InterstitialReady = !Ads.InterstitialReady;

    public void TogglePause()
    {
        m_Paused = !m_Paused;
        Time.TimeScale = m_Paused ? 0f : 1f;
    }

    /// <summary>Replaces the scaler with a forced one, or with a fresh normal one and the shadows restored.</summary>
    public void ToggleForcedLowEnd()
    {
        if (!m_Scaler.IsPresent()) return;
        if (m_Scaler.GetComponent<DynamicResolutionScaler>() is { } old) DestroyImmediately(old);
        m_Forced = !m_Forced;
        var fresh = m_Scaler.AddComponent<DynamicResolutionScaler>()!;
        fresh.forceLowEndOverride = m_Forced;
        if (m_Forced) return;
        if (GraphicsSettings.Pipeline is IShadowDistance shadows) shadows.ShadowDistance = m_ShadowDistance;
        foreach (var (light, kind) in m_Lights)
            if (light.IsPresent()) light.Shadows = kind;
    }

    public void TurnNpc()
    {
        if (!m_Npc.IsPresent()) return;
        m_Npc.Transform.Rotation = Quaternion.Euler(0f, 45f, 0f) * m_Npc.Transform.Rotation;
        m_Npc.GetPositionBehind();
    }

    public void ForgetFirstLaunch()
    {
        Preferences.DeleteKey("HasLaunchedBefore");
        Preferences.Save();
        Log.Info("First launch forgotten: the sign shows again on the next run");
    }

    public void AddCoin()
    {
        m_CoinCount++;
        Log.Info("Coins +1");
        ShowCoins();
    }

    private void ShowCoins()
    {
        if (!m_Coins.IsPresent()) return;
        var format = m_CoinsFormat.GetLocalizedString();
        m_Coins.Text = format.Length == 0 ? "" : string.Format(System.Globalization.CultureInfo.InvariantCulture, format, m_CoinCount);
    }

    // The old scaler must be gone before the new one starts, or the screen would see both for a frame.
    private static void DestroyImmediately(DynamicResolutionScaler scaler)
    {
        scaler.Enabled = false;
        Destroy(scaler);
    }
}
