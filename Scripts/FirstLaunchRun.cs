/// <summary>Whether this run found the first-launch preference unset: later checks in the same run
/// (a scene reload, a second object) still count as the first launch.</summary>
internal sealed class FirstLaunchRun
{
    public bool IsFirstLaunch;
}
