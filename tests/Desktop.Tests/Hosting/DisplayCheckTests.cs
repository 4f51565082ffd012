/*
 * Feeds DisplayCheck.HasDisplay a fake environment lookup, so the result depends on the case's two
 * variables and not on the machine running the tests. An empty variable counts as unset.
 */
using FiveDawns.Desktop.Hosting;

namespace FiveDawns.Desktop.Tests.Hosting;

public class DisplayCheckTests
{
    [Theory]
    [InlineData(null, null, false)]
    [InlineData("", "", false)]
    [InlineData(":0", null, true)]
    [InlineData(null, "wayland-0", true)]
    public void ADisplayIsNeededFromX11OrWayland(string? display, string? wayland, bool expected)
    {
        string? Environment(string name) => name switch
        {
            "DISPLAY" => display,
            "WAYLAND_DISPLAY" => wayland,
            _ => null,
        };
        Assert.Equal(expected, DisplayCheck.HasDisplay(Environment));
    }
}
