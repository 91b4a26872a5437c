namespace Engine;

/// <summary>The device the host was told it runs on.</summary>
public static class Device
{
    public static string OperatingSystem => Info.OperatingSystem;
    public static int SystemMemoryMB => Info.SystemMemoryMB;
    public static int GraphicsMemoryMB => Info.GraphicsMemoryMB;

    private static DeviceInfo Info => EngineHost.Current?.Options.Device ?? DeviceInfo.Desktop;
}
