namespace FiveDawns.Platform.Device;

/// <summary>A device for tests: answers what it is told and records the links it was asked to open.</summary>
public sealed class FakeDevice : IDevice
{
    public string DeviceId { get; set; } = "00000000000000000000000000000001";

    public bool IsNetworkReachable { get; set; } = true;

    /// <summary>What <see cref="OpenLink"/> answers.</summary>
    public bool OpenLinkSucceeds { get; set; } = true;

    /// <summary>Every link passed to <see cref="OpenLink"/>, in order, whether or not it succeeded.</summary>
    public List<string> OpenedLinks { get; } = [];

    public bool OpenLink(string url)
    {
        OpenedLinks.Add(url);
        return OpenLinkSucceeds;
    }
}
