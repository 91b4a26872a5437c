using System.Globalization;
using System.Net.Sockets;

namespace Desktop;

/// <summary>
/// Whether the X display the window would open on answers. The native window layer takes the whole process
/// down when it cannot reach the display, so the program asks first: DISPLAY "[host]:N[.screen]" is the local
/// socket /tmp/.X11-unix/XN without a host (or with "unix"), and TCP port 6000 + N on the host otherwise.
/// </summary>
internal static class DisplayCheck
{
    private const int FirstPort = 6000;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    /// <summary>What stops the window from opening, or null when the display answers (or Wayland is named alone).</summary>
    public static string? Problem(string? display, string? wayland)
    {
        if (string.IsNullOrEmpty(display))
            return string.IsNullOrEmpty(wayland) ? "No display to open the window on: DISPLAY and WAYLAND_DISPLAY are both unset." : null;
        if (Parse(display) is not { } target)
            return $"DISPLAY \"{display}\" is not a display name (expected [host]:N or [host]:N.S).";

        string? failure = target.Host is null ? TryLocal(target.Number) : TryTcp(target.Host, target.Number);
        return failure is null ? null : $"No X server answers on DISPLAY \"{display}\" ({failure}); start one or set DISPLAY to a running display.";
    }

    /// <summary>The host (null for this machine's local socket) and the display number.</summary>
    public static (string? Host, int Number)? Parse(string display)
    {
        int colon = display.LastIndexOf(':');
        if (colon < 0) return null;
        string host = display[..colon];
        string rest = display[(colon + 1)..];
        int dot = rest.IndexOf('.');
        string number = dot < 0 ? rest : rest[..dot];
        if (dot >= 0 && !IsWhole(rest[(dot + 1)..])) return null;
        if (!IsWhole(number) || !int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n > ushort.MaxValue - FirstPort)
            return null;
        return (host is "" or "unix" ? null : host, n);
    }

    private static bool IsWhole(string text) => text.Length > 0 && text.All(char.IsAsciiDigit);

    private static string? TryLocal(int number)
    {
        string path = $"/tmp/.X11-unix/X{number}";
        // X servers on Linux also listen on the abstract socket of the same name, which needs no file.
        if (Connects(new UnixDomainSocketEndPoint(path)) || Connects(new UnixDomainSocketEndPoint("\0" + path))) return null;
        return $"nothing listens at {path}";
    }

    private static string? TryTcp(string host, int number)
    {
        int port = FirstPort + number;
        using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
            using var timeout = new CancellationTokenSource(Patience);
            socket.ConnectAsync(host.Trim('[', ']'), port, timeout.Token).AsTask().GetAwaiter().GetResult();
            return null;
        }
        catch (OperationCanceledException)
        {
            return $"{host} port {port} did not answer within {Patience.TotalSeconds:0} s";
        }
        catch (SocketException e)
        {
            return $"{host} port {port}: {e.Message}";
        }
    }

    private static bool Connects(UnixDomainSocketEndPoint endPoint)
    {
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            socket.Connect(endPoint);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
