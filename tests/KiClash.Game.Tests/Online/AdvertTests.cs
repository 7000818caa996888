/*
 * Checks the advert icon on the home screen and the new-game offer, from the request to the server
 * through the icon download to the click that opens the store page. Some tests use the shared
 * backup server; others point OnlineConfig.serverUrl at a local stub, which must happen before
 * Installed loads the scene and the adverts ask. Answered then steps the game until the reply has
 * taken effect. The icon limits are tested both by calling ZuAds.fetchIcon directly and by
 * watching that the scene shows nothing.
 */
using System.Numerics;
using KiClash.Engine.Http;
using KiClash.Engine.Resources;
using KiClash.Engine.Tests.Http;
using KiClash.Server.Adverts;

namespace KiClash.Game.Tests.Online;

public sealed class AdvertTests(BackupServerFixture server) : OnlineSceneTest(server), IClassFixture<BackupServerFixture>
{
    /// <summary>
    /// Searched for on every read, so it is the advert of the scene loaded at that moment.
    /// </summary>
    private ZuAds HomeAdvert => Ui.objChild!.Find("ZuAdsHomeArea/ZuAdsHome")!.GetComponent<ZuAds>()!;

    /// <summary>
    /// Builds a server answer. With three dollar signs only triple braces insert a value, so the
    /// JSON's own closing double braces stay as text.
    /// </summary>
    private static string Answer(string icon, string chplay = "https://example.org/android", string appstore = "https://example.org/page") =>
        $$$"""{"data": {"icon": "{{{icon}}}", "name": "Comet Courier", "link_chplay": "{{{chplay}}}", "link_appstore": "{{{appstore}}}"}}""";

    [Fact]
    public void The_servers_advert_floats_on_home_and_the_new_game_offer_shows_its_name()
    {
        Installed();
        Answered(() => HomeAdvert.hasIcon && ZuAds.newGameOffer!.hasIcon, "both adverts' icons");

        var home = HomeAdvert;
        Assert.True(Shown(home.holder));
        // The sprite holds a name under which the downloaded picture is registered, so the size
        // can be compared with the icon that was served.
        Assert.True(DownloadedPictures.TryGet(home.icon!.Sprite!, out var picture));
        Assert.Equal((ExampleIcon.Size, ExampleIcon.Size), (picture.Width, picture.Height));
        Assert.True(home.move);
        Assert.Equal("https://example.org/games/comet-courier", home.urlStore);

        home.iconOnClick();
        Assert.Equal(["https://example.org/games/comet-courier"], OpenedLinks);
        // A link that opened must not bring up the pop-up as well; that is kept for the case where
        // no browser answers.
        Host.StepSeconds(0.1);
        Assert.False(Shown(GeneralPopup.ins!.parrent));

        // Without a browser the player is told where the page is.
        LinksOpen = false;
        home.iconOnClick();
        Host.Step();
        Assert.True(Shown(GeneralPopup.ins.parrent));
        Assert.Contains("https://example.org/games/comet-courier", GeneralPopup.ins.txtContent!.Value, StringComparison.Ordinal);
        // The pop-up is closed and given 0.4 seconds to go, so that it is not in the way of the
        // next dialog.
        Host.PressKey(Engine.Input.Key.Escape);
        Host.StepSeconds(0.4);

        DialogController.ins!.showDialogNewGame();
        Host.Step();
        var offer = ZuAds.newGameOffer!;
        Assert.True(Shown(DialogController.ins.dialogNewGame));
        Assert.Equal("Comet Courier", TextOf(offer.txtNameGame));
    }

    [Fact]
    public async Task The_desktop_names_itself_desktop_on_every_request_and_bad_answers_leave_it_hidden()
    {
        // Both adverts (home and the new-game offer) ask first and get no "data"; then the home one asks again.
        var answers = new System.Collections.Concurrent.ConcurrentQueue<string>(["{\"ok\": true}", "{\"ok\": true}", "not json", "{\"data\": {\"name\": \"x\"}}"]);
        await using var stub = new LoopbackStub(_ => StubReply.Text(200, answers.TryDequeue(out var a) ? a : "{}"));
        OnlineConfig.serverUrl = stub.Url;
        Installed();
        var home = HomeAdvert;
        // Waiting for two requests makes sure both adverts have had their first answer, so the two
        // left in the queue go to the home advert.
        Answered(() => stub.Requests.Count >= 2 && home.lastError.Length > 0, "the first answers");
        Assert.Contains("\"data\"", home.lastError, StringComparison.Ordinal);

        for (var i = 0; i < 2; i++)
        {
            // Cleared before each new request, otherwise the wait would end at once on the
            // previous error.
            home.lastError = string.Empty;
            home.checkreCallGetSprites();
            Answered(() => home.lastError.Length > 0, "another answer");
        }

        Assert.False(home.hasIcon);
        Assert.False(Shown(home.holder));
        Assert.All(stub.Requests, r => Assert.Equal(("/getAdsGame.php", "package=com.zu.kelvaro&os=desktop"), (r.Target, r.BodyText)));

        // No advert, no offer: the new-game dialog stays down.
        DialogController.ins!.showDialogNewGame();
        Assert.False(Shown(DialogController.ins.dialogNewGame));
    }

    [Theory]
    [InlineData("android", "https://example.org/android")]
    [InlineData("desktop", "https://example.org/page")]
    public async Task The_store_link_follows_the_platform_named(string os, string opened)
    {
        await using var icons = new LoopbackStub(_ => new StubReply(200, ExampleIcon.Png.Value, "image/png"));
        await using var adverts = new LoopbackStub(_ => StubReply.Text(200, Answer(icons.Url + "/icon.png")));
        OnlineConfig.serverUrl = adverts.Url;
        Installed();
        var home = HomeAdvert;
        home.os = os;
        home.icon!.Sprite = null;
        Answered(() => home.hasIcon, "the first icon");
        // The answer before this may belong to a request made before os was changed. Clearing the
        // sprite and asking again makes sure the link that is opened comes from a request made
        // under the new name.
        home.icon.Sprite = null;
        home.checkreCallGetSprites();
        Answered(() => home.hasIcon, "the icon again");

        home.iconOnClick();
        Assert.Equal(opened, OpenedLinks.Last());
    }

    [Theory]
    [InlineData("market://details?id=com.other")]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("")]
    public async Task Only_http_and_https_store_links_are_opened(string link)
    {
        await using var icons = new LoopbackStub(_ => new StubReply(200, ExampleIcon.Png.Value, "image/png"));
        await using var adverts = new LoopbackStub(_ => StubReply.Text(200, Answer(icons.Url + "/i.png", appstore: link)));
        OnlineConfig.serverUrl = adverts.Url;
        Installed();
        // The icon is still expected to appear: an unfit link does not reject the advert, it only
        // makes the click do nothing.
        Answered(() => HomeAdvert.hasIcon, "the icon");
        HomeAdvert.iconOnClick();
        Assert.Empty(OpenedLinks);
    }

    /// <summary>
    /// At speed 60 one step moves the icon by 1. From 98.5 it goes to 99.5 and then 100.5; only
    /// there is the limit passed, and the direction turns in the same step. The position is not
    /// pulled back to 100, so the next step gives 99.5.
    /// </summary>
    [Fact]
    public void With_maxX_100_the_icon_turns_on_the_frame_it_reaches_100_and_again_at_minus_100()
    {
        Installed();
        Answered(() => HomeAdvert.hasIcon, "the icon");
        var ads = HomeAdvert;
        ads.maxX = 100;
        ads.maxY = 1000;
        ads.startVec = new Vector3(1, 0, 0);
        ads.speed = 60;
        ads.Object.LocalPosition = new Vector3(98.5f, 0, 0);

        Host.Step();
        Assert.Equal(99.5f, ads.Object.LocalPosition.X, 3);
        Assert.Equal(1, ads.startVec.X);
        Host.Step();
        Assert.Equal(100.5f, ads.Object.LocalPosition.X, 3);
        Assert.Equal(-1, ads.startVec.X);
        Host.Step();
        Assert.Equal(99.5f, ads.Object.LocalPosition.X, 3);

        // The direction is still -1 from the turn above, so one step from -99.5 reaches -100.5 and
        // turns it to 1.
        ads.Object.LocalPosition = new Vector3(-99.5f, 0, 0);
        Host.Step();
        Assert.Equal(-100.5f, ads.Object.LocalPosition.X, 3);
        Assert.Equal(1, ads.startVec.X);
    }

    [Fact]
    public async Task With_isNotMove_the_icon_shows_and_stays_still()
    {
        await using var icons = new LoopbackStub(_ => new StubReply(200, ExampleIcon.Png.Value, "image/png"));
        await using var adverts = new LoopbackStub(_ => StubReply.Text(200, Answer(icons.Url + "/i.png")));
        OnlineConfig.serverUrl = adverts.Url;
        Installed();
        var ads = HomeAdvert;
        // Set before the icon is waited for, because in the plain case move is already true once
        // the icon is in.
        ads.isNotMove = true;
        Answered(() => ads.hasIcon, "the icon");
        var at = ads.Object.LocalPosition;
        Host.StepSeconds(1);
        Assert.True(Shown(ads.holder));
        Assert.False(ads.move);
        Assert.Equal(at, ads.Object.LocalPosition);
    }

    /// <summary>
    /// The first text explains a failure, the second picks the body served by the test below.
    /// </summary>
    public static TheoryData<string, string> RefusedIcons => new()
    {
        { "over 1 MiB", "too-big" },
        { "a header wider than 1024", "wide" },
        { "a GIF", "gif" },
        { "a PNG signature on garbage", "broken" },
        { "an error status", "missing" },
    };

    [Theory]
    [MemberData(nameof(RefusedIcons))]
    public async Task Icons_past_the_caps_or_not_png_or_jpeg_are_refused_and_nothing_shows(string why, string kind)
    {
        var png = ExampleIcon.Png.Value;
        // Each body isolates one reason. "too-big" is a good PNG with padding behind it, "wide" is
        // one pixel over the side limit at 4 bytes a pixel, and "broken" keeps the first 33 bytes,
        // which are the PNG signature and header chunk, before 200 zeros. "missing" sends a good
        // picture, so only the 404 can refuse it.
        byte[] body = kind switch
        {
            "too-big" => [.. png, .. new byte[ZuAds.MaxIconBytes]],
            "wide" => PngWriter.Encode(ZuAds.MaxIconSide + 1, 1, new byte[(ZuAds.MaxIconSide + 1) * 4]),
            "gif" => [.. "GIF89a"u8.ToArray(), .. new byte[100]],
            "broken" => [.. png[..33], .. new byte[200]],
            _ => png,
        };
        // Every body is announced as image/png, so the GIF can only be refused by its content.
        await using var icons = new LoopbackStub(_ => new StubReply(kind == "missing" ? 404 : 200, body, "image/png"));
        var (picture, error) = await ZuAds.fetchIcon(icons.Url + "/icon");
        Assert.True(picture is null, why);
        Assert.NotEmpty(error);

        await using var adverts = new LoopbackStub(_ => StubReply.Text(200, Answer(icons.Url + "/icon")));
        OnlineConfig.serverUrl = adverts.Url;
        Installed();
        Answered(() => HomeAdvert.lastError.Length > 0, "the refusal");
        Assert.False(HomeAdvert.hasIcon);
        Assert.False(Shown(HomeAdvert.holder));
    }

    [Fact]
    public async Task An_icon_that_trickles_past_10_s_is_given_up()
    {
        var clock = new Microsoft.Extensions.Time.Testing.FakeTimeProvider();
        // The clock is static and shared with other tests, which is why the finally block has to
        // put the system clock back even when an assertion fails.
        FormClient.Time = clock;
        try
        {
            await using var icons = new LoopbackStub(_ => new StubReply(200, [], Stall: true));
            var pending = ZuAds.fetchIcon(icons.Url + "/icon");
            // The fake clock is moved only after the stub has seen the request; moved earlier, the
            // time limit might not be running yet.
            Assert.True(SpinWait.SpinUntil(() => !icons.Requests.IsEmpty, TimeSpan.FromSeconds(30)));
            clock.Advance(ZuAds.IconTimeout);
            var (picture, error) = await pending;
            Assert.Null(picture);
            Assert.Contains("within 10 s", error, StringComparison.Ordinal);
        }
        finally
        {
            FormClient.Time = TimeProvider.System;
        }
    }

    [Fact]
    public async Task An_icon_of_exactly_1024_by_1024_is_taken()
    {
        // The side limit itself is allowed, while the "wide" case with one pixel more is refused.
        // The raw pixels take 1024 x 1024 x 4 = 4,194,304 bytes, so the byte limit has to be
        // measured on the compressed file.
        var side = ZuAds.MaxIconSide;
        await using var icons = new LoopbackStub(_ => new StubReply(200, PngWriter.Encode(side, side, new byte[side * side * 4]), "image/png"));
        var (picture, error) = await ZuAds.fetchIcon(icons.Url + "/icon");
        Assert.True(picture is not null, error);
        Assert.Equal((side, side), (picture.Width, picture.Height));
    }
}
