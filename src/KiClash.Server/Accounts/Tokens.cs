using System.Security.Cryptography;

namespace KiClash.Server.Accounts;

/// <summary>
/// A token is the account id, a dot and 32 random bytes (base64url). The id says which stored
/// hash to compare with; only the SHA-256 of the random part is stored, so a copy of the
/// database signs nobody in.
/// </summary>
public static class Tokens
{
    public const int SecretBytes = 32;

    public static (string Token, string Hash) Issue(string accountId)
    {
        var secret = RandomNumberGenerator.GetBytes(SecretBytes);
        return ($"{accountId}.{Base64Url(secret)}", Convert.ToHexString(SHA256.HashData(secret)));
    }

    /// <summary>The account id and the hash of the secret of a token, or null when it is not one of ours in shape.</summary>
    public static (string AccountId, byte[] Hash)? Parse(string? token)
    {
        if (string.IsNullOrEmpty(token) || token.Length > 200)
        {
            return null;
        }

        var dot = token.IndexOf('.', StringComparison.Ordinal);
        if (dot <= 0 || !AccountIds.IsValid(token[..dot]))
        {
            return null;
        }

        var secret = FromBase64Url(token[(dot + 1)..]);
        if (secret is not { Length: SecretBytes })
        {
            return null;
        }

        return (token[..dot], SHA256.HashData(secret));
    }

    /// <summary>Compares in time that does not depend on where the hashes differ.</summary>
    public static bool Matches(byte[] presentedHash, string? storedHexHash)
    {
        if (storedHexHash is null || storedHexHash.Length != 64)
        {
            return false;
        }

        byte[] stored;
        try
        {
            stored = Convert.FromHexString(storedHexHash);
        }
        catch (FormatException)
        {
            return false;
        }

        return CryptographicOperations.FixedTimeEquals(presentedHash, stored);
    }

    private static string Base64Url(byte[] bytes) =>
        Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    private static byte[]? FromBase64Url(string text)
    {
        var s = text.Replace('-', '+').Replace('_', '/');
        s = s.PadRight(s.Length + ((4 - (s.Length % 4)) % 4), '=');
        var buffer = new byte[s.Length];
        return Convert.TryFromBase64String(s, buffer, out var n) ? buffer[..n] : null;
    }
}

public static class AccountIds
{
    public static string New() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));

    public static bool IsValid(string id) => id.Length == 32 && id.All(char.IsAsciiHexDigitLower);
}
