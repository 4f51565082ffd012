using System.Diagnostics;
using System.Net.NetworkInformation;
using FiveDawns.Platform.Logging;

namespace FiveDawns.Platform.Device;

/// <summary>
/// The desktop machine: a device id kept in the data folder, network state from the network interfaces, and links
/// opened by the system's launcher, started directly (never through a shell) with the link as its only argument.
/// </summary>
public sealed class DesktopDevice : IDevice
{
    private readonly string idPath;
    private readonly ILog log;
    private readonly Func<ProcessStartInfo, bool> startProcess;
    private string? deviceId;

    public DesktopDevice(string dataFolder, ILog log)
        : this(dataFolder, log, StartProcess)
    {
    }

    /// <summary>For tests: <paramref name="startProcess"/> starts the launcher and says whether it started.</summary>
    public DesktopDevice(string dataFolder, ILog log, Func<ProcessStartInfo, bool> startProcess)
    {
        idPath = Path.Combine(dataFolder, DeviceIdFile.FileName);
        this.log = log;
        this.startProcess = startProcess;
    }

    /// <summary>The launcher that opens a link in the default browser on this system.</summary>
    public static string Launcher => OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    /// <summary>Read from (or first written to) the "device-id" file on first use, then kept.</summary>
    public string DeviceId => deviceId ??= DeviceIdFile.LoadOrCreate(idPath, log);

    public bool IsNetworkReachable
    {
        get
        {
            try
            {
                foreach (var network in NetworkInterface.GetAllNetworkInterfaces())
                {
                    if (network.OperationalStatus == OperationalStatus.Up && network.NetworkInterfaceType != NetworkInterfaceType.Loopback)
                        return true;
                }
                return false;
            }
            catch (NetworkInformationException)
            {
                return false;
            }
        }
    }

    public bool OpenLink(string url)
    {
        if (!LinkCheck.TryAccept(url, out string accepted, out string refusal))
        {
            log.Warning("Refused to open a link: " + refusal + ".");
            return false;
        }
        var start = new ProcessStartInfo(Launcher) { UseShellExecute = false };
        start.ArgumentList.Add(accepted);
        return TryStart(start);
    }

    private bool TryStart(ProcessStartInfo start)
    {
        try
        {
            if (startProcess(start))
                return true;
            log.Error("Could not open a link: " + Launcher + " did not start.");
        }
        catch (Exception e)
        {
            // Whatever starting a system program throws (missing launcher, no permission, no desktop), the game
            // only loses the link.
            log.Error("Could not open a link with " + Launcher + " (" + e.Message + ").");
        }
        return false;
    }

    private static bool StartProcess(ProcessStartInfo start)
    {
        using var process = Process.Start(start);
        return process != null;
    }
}
