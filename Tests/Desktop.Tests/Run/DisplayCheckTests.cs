/*
 * Checks DisplayCheck from two sides: Parse, which splits a display name into host and number or
 * gives null, and Problem, which gives null when nothing stands in the way of a window and a
 * message otherwise. The name tests need no server. The last two tests open a listening socket in
 * this process, ask about its display, close it and ask again, so one name is seen both answered
 * and refused.
 */
using System.Net;
using System.Net.Sockets;

namespace Desktop.Tests.Run;

public class DisplayCheckTests
{
    /// <summary>
    /// The last colon divides host from number, so "::1:4" is host "::1", display 4. A screen
    /// suffix is dropped (":12.1" gives 12), and an empty host or "unix" comes back as null.
    /// </summary>
    [Theory]
    [InlineData(":0", null, 0)]
    [InlineData(":12.1", null, 12)]
    [InlineData("unix:3", null, 3)]
    [InlineData("localhost:10.0", "localhost", 10)]
    [InlineData("192.168.1.5:2", "192.168.1.5", 2)]
    [InlineData("::1:4", "::1", 4)]
    public void A_display_name_gives_its_host_and_number(string display, string? host, int number)
    {
        Assert.Equal((host, number), DisplayCheck.Parse(display));
    }

    [Theory]
    [InlineData("0")]
    [InlineData(":")]
    [InlineData(":x")]
    [InlineData(":1.")]
    [InlineData(":-1")]
    [InlineData(":99999")]
    public void A_malformed_display_name_is_refused(string display)
    {
        Assert.Null(DisplayCheck.Parse(display));
        Assert.Contains("is not a display name", DisplayCheck.Problem(display, null));
    }

    [Fact]
    public void Without_any_display_the_check_says_both_are_unset_but_a_lone_wayland_display_is_left_to_the_window()
    {
        Assert.Contains("DISPLAY and WAYLAND_DISPLAY are both unset", DisplayCheck.Problem(null, null));
        Assert.Null(DisplayCheck.Problem("", "wayland-0"));
    }

    [Fact]
    public void A_local_display_answers_while_its_server_listens_and_not_after()
    {
        // Takes the first number from 600 to 899 with no socket file and no answering server, so
        // the later refusal can only come from closing the test's own socket.
        int number = Enumerable.Range(600, 300).First(n => !File.Exists($"/tmp/.X11-unix/X{n}") && DisplayCheck.Problem($":{n}", null) is not null);
        string display = $":{number}";
        // The abstract socket of that name, as an X server opens beside its socket file.
        using (var server = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
        {
            // The leading NUL puts the name in Linux's abstract namespace: no file appears on
            // disk, and the name goes away when the using block closes the socket.
            server.Bind(new UnixDomainSocketEndPoint($"\0/tmp/.X11-unix/X{number}"));
            server.Listen();
            Assert.Null(DisplayCheck.Problem(display, null));
        }

        string? problem = DisplayCheck.Problem(display, null);
        Assert.Contains($"No X server answers on DISPLAY \"{display}\"", problem);
        Assert.Contains($"/tmp/.X11-unix/X{number}", problem);
    }

    [Fact]
    public void A_display_on_a_host_answers_on_its_port_while_the_server_listens_and_not_after()
    {
        // Ports the system hands out lie far above 6000, so any of them is some display's port.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        // Display n is served on port 6000 + n, so port 41000 is written as display 35000.
        string display = $"127.0.0.1:{port - 6000}";

        Assert.Null(DisplayCheck.Problem(display, null));
        listener.Stop();

        string? problem = DisplayCheck.Problem(display, null);
        Assert.Contains($"No X server answers on DISPLAY \"{display}\"", problem);
        Assert.Contains($"port {port}", problem);
    }
}
