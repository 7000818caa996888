/*
 * Creates accounts, signs them in and resolves bearer tokens to account ids, keeping its
 * persistent state in the backup store. Creating and signing in both end with a token whose plain
 * form goes to the caller while the store is given only its hash. Later requests present that
 * token to AuthenticateAsync, which compares hashes. The name and password checks are separate
 * static methods that neither path calls, so a caller wanting those limits runs them first.
 */
using KiClash.Server.Storage;
using Microsoft.AspNetCore.Identity;

namespace KiClash.Server.Accounts;

public enum SignInOutcome
{
    Ok,
    NameTaken,
    WrongPassword,
}

/// <summary>
/// AccountId and Token are filled only when Outcome is Ok; for a refusal they stay empty strings,
/// so read Outcome first.
/// </summary>
public sealed record SignedIn(SignInOutcome Outcome, string AccountId = "", string Token = "");

/// <summary>Accounts, their passwords and their tokens.</summary>
public sealed class AccountService(BackupStore store, ILogger<AccountService> log)
{
    private static readonly PasswordHasher<string> Hasher = new();

    // Checked against when the name is unknown, so an unknown name takes as long as a wrong password.
    private static readonly string DummyHash = Hasher.HashPassword("", "not a password anyone has");

    public const int MinNameLength = 3;
    public const int MaxNameLength = 20;
    public const int MinPasswordLength = 6;
    public const int MaxPasswordLength = 128;

    /// <summary>Why a name cannot be an account's, or null when it can.</summary>
    public static string? CheckName(string name)
    {
        if (name.Length is < MinNameLength or > MaxNameLength)
        {
            return $"a name has {MinNameLength} to {MaxNameLength} characters";
        }

        // Inner spaces pass but outer ones fail: "a b" is accepted, while " ab" differs from its
        // trimmed form and is refused.
        if (!name.All(ch => char.IsAsciiLetterOrDigit(ch) || ch is '_' or '-' or '.' or ' ') || name.Trim() != name)
        {
            return "a name uses letters, digits, spaces, '_', '-' and '.', and does not start or end with a space";
        }

        return null;
    }

    public static string? CheckPassword(string password) =>
        password.Length is < MinPasswordLength or > MaxPasswordLength
            ? $"a password has {MinPasswordLength} to {MaxPasswordLength} characters"
            : null;

    /// <summary>
    /// Creating and signing in must use the same key: "Ann" and "ANN" both become "ann", so either
    /// spelling looks up one account.
    /// </summary>
    public static string NameKey(string name) => name.ToLowerInvariant();

    public async Task<SignedIn> CreateAsync(string name, string password, CancellationToken ct)
    {
        var id = AccountIds.New();
        var (token, hash) = Tokens.Issue(id);
        // The token is issued before the name is known to be free; when the store returns false,
        // it is simply dropped.
        if (!await store.CreateAccountAsync(id, name, NameKey(name), Hasher.HashPassword(id, password), hash, ct).ConfigureAwait(false))
        {
            log.LogInformation("Account name already taken");
            return new SignedIn(SignInOutcome.NameTaken);
        }

        log.LogInformation("Account {AccountId} created", id);
        return new SignedIn(SignInOutcome.Ok, id, token);
    }

    /// <summary>Checks the password and issues a new token, which revokes the one before.</summary>
    public async Task<SignedIn> SignInAsync(string name, string password, CancellationToken ct)
    {
        var account = await store.FindAccountByNameAsync(NameKey(name), ct).ConfigureAwait(false);
        if (account is null)
        {
            Hasher.VerifyHashedPassword("", DummyHash, password);
            log.LogInformation("Sign-in refused: unknown name");
            // Same outcome as a bad password, so the result does not tell the caller whether the
            // name exists.
            return new SignedIn(SignInOutcome.WrongPassword);
        }

        var verdict = Hasher.VerifyHashedPassword(account.Id, account.PasswordHash, password);
        if (verdict == PasswordVerificationResult.Failed)
        {
            log.LogInformation("Sign-in refused for {AccountId}: wrong password", account.Id);
            return new SignedIn(SignInOutcome.WrongPassword);
        }

        // The password matched, but its hash uses older settings. Only here is the plain password
        // at hand to hash it again.
        if (verdict == PasswordVerificationResult.SuccessRehashNeeded)
        {
            await store.UpdatePasswordHashAsync(account.Id, Hasher.HashPassword(account.Id, password), ct).ConfigureAwait(false);
        }

        var (token, hash) = Tokens.Issue(account.Id);
        await store.ReplaceTokenAsync(account.Id, hash, ct).ConfigureAwait(false);
        log.LogInformation("Account {AccountId} signed in; earlier token revoked", account.Id);
        return new SignedIn(SignInOutcome.Ok, account.Id, token);
    }

    /// <summary>The account a bearer token belongs to, or null when the token is not valid now.</summary>
    public async Task<string?> AuthenticateAsync(string? authorization, CancellationToken ct)
    {
        const string scheme = "Bearer ";
        if (authorization is null || !authorization.StartsWith(scheme, StringComparison.OrdinalIgnoreCase))
        {
            return null;
        }

        // The scheme matches in any letter case, and the slice drops its seven characters, so
        // "bearer abc" leaves "abc".
        if (Tokens.Parse(authorization[scheme.Length..].Trim()) is not { } presented)
        {
            return null;
        }

        var stored = await store.TokenHashAsync(presented.AccountId, ct).ConfigureAwait(false);
        // The account id comes from the token itself, so it is returned only once the hashes
        // match.
        return Tokens.Matches(presented.Hash, stored) ? presented.AccountId : null;
    }
}
