/*
 * Checks that a local X display maps to its socket path, dropping any screen suffix (":1.0" gives
 * X1), and that other names give null.
 */
using Delvara.Desktop.Hosting;

namespace Delvara.Desktop.Tests;

public class DisplayProbeTests
{
    [Theory]
    [InlineData(":0", "/tmp/.X11-unix/X0")]
    [InlineData(":77", "/tmp/.X11-unix/X77")]
    [InlineData(":1.0", "/tmp/.X11-unix/X1")]
    [InlineData("remote:0", null)]
    [InlineData(":x", null)]
    [InlineData(":", null)]
    public void FindsTheSocketOfLocalDisplaysOnly(string display, string? socket)
    {
        Assert.Equal(socket, DisplayProbe.LocalSocket(display));
    }
}
