namespace KiClash.Game.Menus.Home;

/// <summary>
/// What a link must look like before the game hands it to the system: absolute, one of the
/// schemes the game itself uses, no user name or password in it, and nothing a launcher could
/// read as an option of its own.
/// </summary>
public static class LinkCheck
{
    /// <summary>Web pages only: a desktop has no handler for a phone store's own scheme.</summary>
    public static readonly IReadOnlyList<string> AllowedSchemes = ["https", "http"];

    /// <summary>The link as a checked address, or null with the reason it was refused.</summary>
    public static Uri? Check(string? link, out string reason)
    {
        reason = string.Empty;
        if (string.IsNullOrWhiteSpace(link))
        {
            reason = "the link is empty";
            return null;
        }

        if (link.StartsWith('-') || link.Any(char.IsControl) || link.Any(char.IsWhiteSpace))
        {
            reason = "the link holds a leading dash, a space or a control character";
            return null;
        }

        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri))
        {
            reason = "the link is not an absolute address";
            return null;
        }

        if (!AllowedSchemes.Contains(uri.Scheme, StringComparer.Ordinal))
        {
            reason = $"the scheme \"{uri.Scheme}\" is not one the game opens";
            return null;
        }

        if (uri.UserInfo.Length > 0)
        {
            reason = "the link carries a user name or password";
            return null;
        }

        if (uri.Host.Length == 0)
        {
            reason = "the link has no host";
            return null;
        }

        return uri;
    }
}
