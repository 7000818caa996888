/*
 * Creates accounts and signs them in over two form posts. Both routes run Handle, which reads the
 * form, checks the fields, asks AccountService and turns its outcome into a status; the create
 * flag picks the differences. The checks come before the service call, so a refused form does not
 * reach it.
 */
using KiClash.Server.Accounts;

namespace KiClash.Server.Endpoints;

/// <summary>POST /accounts and POST /accounts/sign-in, forms of "name" and "password".</summary>
internal static class AccountEndpoints
{
    public static void Map(WebApplication app)
    {
        app.MapPost("/accounts", (HttpContext ctx, AccountService accounts) => Handle(ctx, accounts, create: true))
            .RequireRateLimiting(BackupServer.PerAddressPolicy);
        app.MapPost("/accounts/sign-in", (HttpContext ctx, AccountService accounts) => Handle(ctx, accounts, create: false))
            .RequireRateLimiting(BackupServer.PerAddressPolicy);
    }

    private static async Task<IResult> Handle(HttpContext ctx, AccountService accounts, bool create)
    {
        var (form, refusal) = await Answers.ReadFormAsync(ctx).ConfigureAwait(false);
        if (form is null)
        {
            return refusal!;
        }

        var name = Answers.Field(form, "name");
        var password = Answers.Field(form, "password");
        if (string.IsNullOrEmpty(name) || string.IsNullOrEmpty(password))
        {
            return Answers.Refuse(StatusCodes.Status400BadRequest, "a name and a password are needed");
        }

        // On sign-in only the password's form is checked; on creation both are, and the name's
        // fault is reported first.
        var bad = (create ? AccountService.CheckName(name) : null) ?? AccountService.CheckPassword(password);
        if (bad is not null)
        {
            return Answers.Refuse(StatusCodes.Status400BadRequest, bad);
        }

        // Password guessing against one name is held to the per-account limit, from any address.
        if (!create && !ctx.RequestServices.GetRequiredService<AccountLimiter>().TryTake("name:" + AccountService.NameKey(name)))
        {
            // Permits are spent before the password is compared, so successful sign-ins count too:
            // at the default of 30, the 31st in one window ends here.
            return Answers.TooMany(ctx);
        }

        var result = create
            ? await accounts.CreateAsync(name, password, ctx.RequestAborted).ConfigureAwait(false)
            : await accounts.SignInAsync(name, password, ctx.RequestAborted).ConfigureAwait(false);
        // The last arm answers for every outcome but Ok and NameTaken, with one text that does not
        // say which field was wrong.
        return result.Outcome switch
        {
            SignInOutcome.Ok => Results.Json(new { accountId = result.AccountId, token = result.Token }, statusCode: create ? StatusCodes.Status201Created : StatusCodes.Status200OK),
            SignInOutcome.NameTaken => Answers.Refuse(StatusCodes.Status409Conflict, "that name is taken"),
            _ => Answers.Refuse(StatusCodes.Status401Unauthorized, "wrong name or password"),
        };
    }
}
