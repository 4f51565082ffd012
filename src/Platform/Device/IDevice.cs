namespace FiveDawns.Platform.Device;

/// <summary>What the game asks of the machine it runs on. Not for per-frame use: each call may touch the system.</summary>
public interface IDevice
{
    /// <summary>A random identifier of this installation, the same on every run; never a hardware serial.</summary>
    string DeviceId { get; }

    /// <summary>Whether any network besides loopback is up; says nothing about whether a server answers.</summary>
    bool IsNetworkReachable { get; }

    /// <summary>Opens an absolute http or https link in the system browser; false (and a log line) if refused or failed.</summary>
    bool OpenLink(string url);
}
