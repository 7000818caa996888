using System.Text.Json;

namespace KiClash.Server.Endpoints;

/// <summary>Refusals as a short JSON reason, and reading a form with the limits turned into answers.</summary>
internal static class Answers
{
    public static Task Write(HttpContext ctx, int status, string reason)
    {
        ctx.Response.StatusCode = status;
        ctx.Response.ContentType = "application/json; charset=utf-8";
        return ctx.Response.WriteAsync(JsonSerializer.Serialize(new { error = reason }));
    }

    public static IResult Refuse(int status, string reason) => Results.Json(new { error = reason }, statusCode: status);

    public static IResult Unauthorized(HttpContext ctx)
    {
        ctx.Response.Headers.WWWAuthenticate = "Bearer";
        return Refuse(StatusCodes.Status401Unauthorized, "sign in first: a valid bearer token is needed");
    }

    public static IResult TooMany(HttpContext ctx)
    {
        ctx.Response.Headers.RetryAfter = "60";
        return Refuse(StatusCodes.Status429TooManyRequests, "too many requests; try again in a minute");
    }

    /// <summary>The request's form, or the refusal to send: 400 for no form, 413 past the size limits.</summary>
    public static async Task<(IFormCollection? Form, IResult? Refusal)> ReadFormAsync(HttpContext ctx)
    {
        if (!ctx.Request.HasFormContentType)
        {
            return (null, Refuse(StatusCodes.Status400BadRequest, "the request must be a form"));
        }

        try
        {
            return (await ctx.Request.ReadFormAsync(ctx.RequestAborted).ConfigureAwait(false), null);
        }
        catch (BadHttpRequestException e)
        {
            return (null, e.StatusCode == StatusCodes.Status413PayloadTooLarge
                ? Refuse(StatusCodes.Status413PayloadTooLarge, "the request is too large")
                : Refuse(StatusCodes.Status400BadRequest, "the form could not be read"));
        }
        catch (InvalidDataException e)
        {
            // The form reader's own limits (too many fields, a key too long) say "limit"; anything
            // else it refuses is a malformed form.
            return (null, e.Message.Contains("limit", StringComparison.OrdinalIgnoreCase)
                ? Refuse(StatusCodes.Status413PayloadTooLarge, "the form is too large")
                : Refuse(StatusCodes.Status400BadRequest, "the form could not be read"));
        }
    }

    /// <summary>The field's one value, or null when it is missing or given more than once.</summary>
    public static string? Field(IFormCollection form, string key) =>
        form.TryGetValue(key, out var v) && v.Count == 1 ? v[0] : null;
}
