using System.Text;
using FiveDawns.Platform.Logging;
using FiveDawns.Platform.Storage;

namespace FiveDawns.Platform.Device;

/// <summary>The "device-id" file: one random identifier in Guid "N" form, made on first use.</summary>
internal static class DeviceIdFile
{
    public const string FileName = "device-id";

    private const int MaxBytes = 256;

    /// <summary>The stored identifier, or a new one (saved) when the file is missing, unreadable or garbage.</summary>
    public static string LoadOrCreate(string path, ILog log)
    {
        if (File.Exists(path))
        {
            if (TryRead(path, out string id, out string problem))
                return id;
            log.Warning("Device id file " + path + " could not be used (" + problem + "); making a new device id.");
        }
        return CreateAndSave(path, log);
    }

    private static bool TryRead(string path, out string id, out string problem)
    {
        id = "";
        try
        {
            if (new FileInfo(path).Length > MaxBytes)
            {
                problem = "too large";
                return false;
            }
            if (Guid.TryParseExact(File.ReadAllText(path).Trim(), "N", out var parsed) && parsed != Guid.Empty)
            {
                id = parsed.ToString("N");
                problem = "";
                return true;
            }
            problem = "not an identifier";
            return false;
        }
        catch (Exception e) when (FileErrors.IsFileSystemError(e))
        {
            problem = e.Message;
            return false;
        }
    }

    private static string CreateAndSave(string path, ILog log)
    {
        string id = Guid.NewGuid().ToString("N");
        try
        {
            // The identifier logs in to the game's online account, so other users have no business reading it.
            AtomicFile.Write(path, Encoding.ASCII.GetBytes(id + "\n"), privateToUser: true);
        }
        catch (Exception e) when (FileErrors.IsFileSystemError(e))
        {
            log.Error("Could not save the device id to " + path + " (" + e.Message + "); it holds for this run only.");
        }
        return id;
    }
}
