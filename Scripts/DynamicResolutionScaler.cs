/*
 * OnStart settles the mode and OnUpdate obeys it: once isLowEndDevice is true the per-frame path
 * returns at once, so the size set by ApplyLowEndSettings is not overwritten from here. Otherwise
 * each frame moves currentScaleFactor toward maxScaleFactor, fits a size to the screen's aspect
 * and passes it to Screen.SetResolution. Steps that give unusable numbers are skipped, with one
 * warning for each kind.
 */
using System.Globalization;
using Engine;
using Engine.Rendering;
using Engine.Serialization;

/// <summary>
/// Decides once whether the device is weak. A weak one gets a fixed low resolution without shadows; any other
/// has its rendering resolution set every frame from the reference resolution, an easing scale factor and the
/// screen's aspect.
/// </summary>
public class DynamicResolutionScaler : Component
{
    /// <summary>
    /// Inclusive bound: a device reporting exactly 3072 MB counts as weak.
    /// </summary>
    private const int LowEndMemoryMB = 3072;

    [Header("Performance Settings")]
    public int targetFPS = 60;
    public float minScaleFactor = 0.5f;
    public float maxScaleFactor = 1f;
    public float scaleFactorChangeRate = 0.1f;
    public Vector2 referenceResolution = new(1920f, 1080f);
    private float currentScaleFactor = 1f;

    [Header("Low-End Device Detection")]
    [Tooltip("Tự động phát hiện thiết bị Android có RAM ≤ 3GB")]
    public bool isLowEndDevice;
    [Tooltip("Ép chạy như thiết bị yếu để test trong Editor")]
    public bool forceLowEndOverride;
    public Vector2 lowEndResolution = new(960f, 540f);
    private bool appliedLowEndSettings;

    [Header("Camera Settings")]
    public float nearClipPlane = 0.3f;
    public float farClipPlane = 1000f;

    [NonSerialized] private bool _warnedFactor;
    [NonSerialized] private bool _warnedSize;
    [NonSerialized] private readonly List<Light> _lights = new();

    public float CurrentScaleFactor => currentScaleFactor;
    public bool AppliedLowEndSettings => appliedLowEndSettings;

    protected override void OnStart()
    {
        Application.TargetFrameRate = targetFPS;
        var memory = Device.SystemMemoryMB;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "[Device Check] Android RAM Detected: {0} MB", memory), this);
        // Only ever raises the flag, so a value already set in the inspector survives on a device
        // with more memory.
        if (memory <= LowEndMemoryMB) isLowEndDevice = true;
        if (forceLowEndOverride)
        {
            Log.Info("[Device Check] Forcing low-end mode for testing", this);
            isLowEndDevice = true;
        }
        if (Camera.Main is { } camera)
        {
            camera.NearClipPlane = nearClipPlane;
            camera.FarClipPlane = farClipPlane;
        }
        if (isLowEndDevice && !appliedLowEndSettings) ApplyLowEndSettings();
    }

    protected override void OnUpdate()
    {
        if (isLowEndDevice) return;
        // Every device here reports its graphics memory, so the target is always the maximum.
        var target = maxScaleFactor;
        // The rate is per second: from 0.5 toward 1 at rate 0.1 and a 0.02 s frame, the step is
        // 0.5 × 0.002, giving 0.501. The clamp keeps a long frame from overshooting the target.
        var next = currentScaleFactor + (target - currentScaleFactor) * Maths.Clamp01(scaleFactorChangeRate * Time.DeltaTime);
        // A NaN stored here would carry into every later frame, so the last finite factor is kept.
        if (float.IsFinite(next)) currentScaleFactor = next;
        else if (!_warnedFactor) WarnOnce(ref _warnedFactor, $"[Device Check] The scale factor step is not a number (rate {scaleFactorChangeRate}, maximum {maxScaleFactor}); the factor stays {currentScaleFactor}");

        var aspect = (float)Screen.Width / Screen.Height;
        var referenceAspect = referenceResolution.x / referenceResolution.y;
        float width, height;
        // The side that limits the fit comes from the reference and the other follows the aspect.
        // At factor 1, a 2400×1080 screen (2.22 against 1.78) gives 1920×864, while 1080×2400
        // gives 486×1080.
        if (aspect > referenceAspect)
        {
            width = MathF.Round(referenceResolution.x * currentScaleFactor);
            height = MathF.Round(width / aspect);
        }
        else
        {
            height = MathF.Round(referenceResolution.y * currentScaleFactor);
            width = MathF.Round(aspect * height);
        }
        // Written as a negated test so that NaN fails it too; a screen height of zero ends here,
        // since float division does not throw.
        if (!(width > 0f && height > 0f && float.IsFinite(width) && float.IsFinite(height)))
        {
            if (!_warnedSize) WarnOnce(ref _warnedSize, $"[Device Check] The computed resolution {width}×{height} is not a positive size; frames with it are skipped");
            return;
        }
        Screen.SetResolution((int)width, (int)height, true);
    }

    private void ApplyLowEndSettings()
    {
        // A pipeline without this interface is passed over; the lights below still lose their
        // shadows.
        if (GraphicsSettings.Pipeline is IShadowDistance shadows) shadows.ShadowDistance = 0f;
        Scenes.FindAll(true, _lights);
        foreach (var light in _lights) light.Shadows = LightShadows.None;
        // The list is a reused field, so clearing it drops the references to the lights.
        _lights.Clear();
        Screen.SetResolution((int)lowEndResolution.x, (int)lowEndResolution.y, true);
        appliedLowEndSettings = true;
    }

    // Callers test the flag first, so a skipped frame builds no message.
    private void WarnOnce(ref bool warned, string message)
    {
        warned = true;
        Log.Warning(message, this);
    }
}
