namespace FiveDawns.Platform.Storage;

/// <summary>Which exceptions mean "the file system said no" rather than a fault in our code.</summary>
internal static class FileErrors
{
    public static bool IsFileSystemError(Exception e) =>
        e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException
            or System.Security.SecurityException;
}
