using System.Globalization;
using System.Net.Sockets;

namespace Delvara.Desktop.Hosting;

/// <summary>
/// Checks that a local X server answers before raylib tries: raylib's window set-up crashes the
/// process when it cannot reach one, where a clear message and an exit code are wanted. Only the
/// server's socket is touched, so nothing of Xlib is set up before the window library does it.
/// </summary>
public static class DisplayProbe
{
    private const string SocketFolder = "/tmp/.X11-unix/X";

    /// <summary>Null when a window can be tried, else why not.</summary>
    public static string? WhyNoDisplay()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return "No display to open the window on (DISPLAY is not set); use --headless to run without one";
        }

        string? socket = LocalSocket(display);
        if (socket is null)
        {
            // A remote or unusual display: let the window library try it.
            return null;
        }

        try
        {
            using var probe = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            probe.Connect(new UnixDomainSocketEndPoint(socket));
            return null;
        }
        catch (SocketException)
        {
            return $"The display {display} does not answer; use --headless to run without one";
        }
    }

    /// <summary>The socket of a local display such as ":0" or ":1.0", or null for any other form.</summary>
    public static string? LocalSocket(string display)
    {
        if (!display.StartsWith(':'))
        {
            return null;
        }

        string number = display[1..];
        int dot = number.IndexOf('.', StringComparison.Ordinal);
        if (dot >= 0)
        {
            number = number[..dot];
        }

        return int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? SocketFolder + n.ToString(CultureInfo.InvariantCulture) : null;
    }
}
