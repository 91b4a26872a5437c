using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The machine the game runs on, as the game may ask about it.</summary>
public sealed record DeviceInfo(string OperatingSystem, int SystemMemoryMB, int GraphicsMemoryMB)
{
    private static DeviceInfo? _desktop;

    /// <summary>This machine: the runtime's OS text and its total memory.</summary>
    public static DeviceInfo Desktop => _desktop ??= new DeviceInfo(RuntimeInformation.OSDescription, TotalMemoryMB(), 1024);

    private static int TotalMemoryMB()
    {
        try
        {
            if (File.Exists("/proc/meminfo"))
            {
                foreach (var line in File.ReadLines("/proc/meminfo"))
                {
                    if (!line.StartsWith("MemTotal:", StringComparison.Ordinal)) continue;
                    var digits = new string(line.Where(char.IsDigit).ToArray());
                    if (long.TryParse(digits, out var kilobytes)) return (int)(kilobytes / 1024);
                }
            }
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
        return (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));
    }
}
