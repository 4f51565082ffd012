namespace FiveDawns.Platform.Device;

/// <summary>Decides which links may be handed to the system browser.</summary>
internal static class LinkCheck
{
    /// <summary>
    /// Accepts only absolute http and https links without whitespace or control characters, and gives the escaped
    /// form to pass on; otherwise <paramref name="refusal"/> says why, without repeating the link itself.
    /// </summary>
    public static bool TryAccept(string? url, out string accepted, out string refusal)
    {
        accepted = "";
        if (string.IsNullOrEmpty(url) || HasWhitespaceOrControl(url))
        {
            refusal = "the link is empty or contains spaces or control characters";
            return false;
        }
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            refusal = "the link is not an absolute address";
            return false;
        }
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
        {
            refusal = "the link has the scheme \"" + uri.Scheme + "\"; only http and https are opened";
            return false;
        }
        if (uri.Host.Length == 0)
        {
            refusal = "the link has no host";
            return false;
        }
        accepted = uri.AbsoluteUri;
        refusal = "";
        return true;
    }

    // A real link never holds raw whitespace; one that does is most likely an attempt to pass extra arguments.
    private static bool HasWhitespaceOrControl(string url)
    {
        foreach (char c in url)
        {
            if (char.IsWhiteSpace(c) || char.IsControl(c))
                return true;
        }
        return false;
    }
}
