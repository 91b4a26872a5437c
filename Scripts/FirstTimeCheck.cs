using Engine;

/// <summary>Hides its object on every launch after the first one, remembered in the stored preferences.</summary>
public class FirstTimeCheck : Component
{
    private readonly string key = "HasLaunchedBefore";

    protected override void OnStart()
    {
        var run = EngineHost.Current!.State<FirstLaunchRun>();
        if (Preferences.GetInt(key, 0) != 0 && !run.IsFirstLaunch)
        {
            Log.Info("Đã từng khởi chạy trước đó. Ẩn đối tượng.", this);
            SceneObject.SetActive(false);
            return;
        }
        run.IsFirstLaunch = true;
        Log.Info("Đây là lần đầu tiên khởi chạy đối tượng.", this);
        Preferences.SetInt(key, 1);
        Preferences.Save();
    }
}
