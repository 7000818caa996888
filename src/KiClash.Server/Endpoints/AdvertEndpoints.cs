/*
 * Offers a game one advert at a time and serves the icon pictures. Pick asks the shared
 * AdvertCatalogue for the next entry and builds an icon address that leads back to the GET route
 * here, so the path in Pick and the mapped route must change together.
 */
using KiClash.Server.Adverts;

namespace KiClash.Server.Endpoints;

/// <summary>POST /getAdsGame.php (form "package", "os") and the icons it points at.</summary>
internal static class AdvertEndpoints
{
    public static void Map(WebApplication app)
    {
        app.MapPost("/getAdsGame.php", Pick).RequireRateLimiting(BackupServer.PerAddressPolicy);
        app.MapGet("/adverts/icons/{file}", (string file, AdvertCatalogue catalogue, HttpContext ctx) =>
        {
            if (catalogue.Icon(file) is not { } icon)
            {
                return Results.NotFound();
            }

            // Set only for an icon that was found, so a 404 does not carry the hour of caching.
            ctx.Response.Headers.CacheControl = "public, max-age=3600";
            return Results.Bytes(icon.Bytes, icon.ContentType);
        }).RequireRateLimiting(BackupServer.PerAddressPolicy);
    }

    private static async Task<IResult> Pick(HttpContext ctx, AdvertCatalogue catalogue, ServerOptions options)
    {
        var (form, refusal) = await Answers.ReadFormAsync(ctx).ConfigureAwait(false);
        if (form is null)
        {
            return refusal!;
        }

        var package = Answers.Field(form, "package");
        var os = Answers.Field(form, "os");
        if (string.IsNullOrEmpty(package) || string.IsNullOrEmpty(os))
        {
            return Answers.Refuse(StatusCodes.Status400BadRequest, "package and os are needed");
        }

        // Each call moves the turn that all askers share. There is no advert when the list is
        // empty or holds only the asking game's own.
        if (catalogue.Next(package) is not { } advert)
        {
            return Answers.Refuse(StatusCodes.Status404NotFound, "no advert to show");
        }

        var (chplay, appstore) = AdvertCatalogue.LinksFor(advert, os);
        // The trailing slash is trimmed because the path joined on below starts with one.
        var baseUrl = string.IsNullOrEmpty(options.PublicUrl) ? $"{ctx.Request.Scheme}://{ctx.Request.Host}" : options.PublicUrl.TrimEnd('/');
        return Results.Json(new
        {
            data = new
            {
                icon = $"{baseUrl}/adverts/icons/{Uri.EscapeDataString(advert.Icon)}",
                name = advert.Name,
                link_chplay = chplay,
                link_appstore = appstore,
            },
        });
    }
}
