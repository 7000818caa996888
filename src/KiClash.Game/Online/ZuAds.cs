using System.Collections;
using System.Numerics;
using KiClash.Engine.Diagnostics;
using KiClash.Engine.Http;
using KiClash.Engine.Resources;
using KiClash.Engine.Scene;
using KiClash.Engine.Timing;
using KiClash.Engine.UI;
using Newtonsoft.Json.Linq;

namespace KiClash.Game.Online;

/// <summary>
/// The house advert: asks the advert service which game to promote, downloads its icon within
/// strict limits, shows it floating inside a rectangle, and opens the game's page when clicked.
/// Until an icon has arrived nothing shows.
/// </summary>
public sealed class ZuAds : Behaviour
{
    public const int MaxIconBytes = 1024 * 1024;
    public const int MaxIconSide = 1024;
    public static readonly TimeSpan IconTimeout = TimeSpan.FromSeconds(10);

    /// <summary>The last instance created.</summary>
    public static ZuAds? ins;

    /// <summary>The instance of the new-game dialog, which shows the promoted game's name.</summary>
    public static ZuAds? newGameOffer;

    public SceneObject? objParent;
    public Text? txtNameGame;
    public bool move;
    public Vector3 startVec = new(1, 1, 0);
    public float speed = 40f;
    public float maxX = 40f;
    public float maxY = 40f;
    public SceneObject? holder;
    public NetWorkHelper? NH;
    public Image? icon;
    public string urlStore = string.Empty;

    /// <summary>
    /// The platform named to the service. A desktop always says "desktop" and gets an https page
    /// back, never a phone store's link it could not open.
    /// </summary>
    public string os = "desktop";

    public bool isNotMove;
    public string name = string.Empty;
    public bool isNewGameDialog;

    /// <summary>Why the last request left the advert hidden (also logged).</summary>
    public string lastError = string.Empty;

    private bool _requesting;
    private bool _started;

    // The behaviour the request and download run on: this one, or a live helper for an advert
    // whose dialog is hidden.
    private Behaviour? _runner;

    public bool hasIcon => icon?.Sprite is not null;

    protected override void Awake()
    {
        ins = this;
        if (isNewGameDialog)
        {
            newGameOffer = this;
        }

        holder?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (ins == this)
        {
            ins = null;
        }

        if (newGameOffer == this)
        {
            newGameOffer = null;
        }
    }

    protected override void Start()
    {
        _started = true;
        reCall();
    }

    // A screen shown again asks again if its icon never came; a request cut off by the screen
    // closing may be made again.
    protected override void OnEnable()
    {
        if (_started)
        {
            checkreCallGetSprites();
        }
    }

    protected override void OnDisable()
    {
        if (_runner == this)
        {
            _requesting = false;
        }
    }

    /// <summary>For screens that show the advert again: asks once more while no icon is shown.</summary>
    public void checkreCallGetSprites()
    {
        if (!hasIcon)
        {
            reCall();
        }
    }

    /// <summary>Asks the advert service; the sequence runs on <paramref name="runner"/> when given, else on this advert.</summary>
    public void reCall(Behaviour? runner = null)
    {
        if (_requesting || NH is null)
        {
            return;
        }

        _runner = runner ?? this;
        _requesting = true;
        var form = new FormData { { "package", OnlineConfig.PACKAGE }, { "os", os } };
        if (!_runner.StartSequence(NH.callAPI(OnlineConfig.url(OnlineConfig.AdvertPath), form, answered, failed)).IsRunning)
        {
            // Not started (the runner is switched off), or already over: nothing is in flight.
            _requesting = false;
        }
    }

    private void failed(string error)
    {
        _requesting = false;
        hidden("the advert service could not be reached: " + error);
    }

    private void answered(string text)
    {
        string iconUrl;
        string gameName;
        string link;
        try
        {
            var data = JObject.Parse(text)["data"] as JObject ?? throw new FormatException("the answer has no \"data\" object");
            iconUrl = data.Value<string>("icon") ?? throw new FormatException("no \"icon\"");
            gameName = data.Value<string>("name") ?? throw new FormatException("no \"name\"");
            link = data.Value<string>(os == "android" ? "link_chplay" : "link_appstore") ?? throw new FormatException("no store link");
        }
        catch (Exception e) when (e is Newtonsoft.Json.JsonException or FormatException or InvalidCastException or ArgumentException)
        {
            _requesting = false;
            hidden("the advert answer is not usable: " + e.Message);
            return;
        }

        name = gameName;
        urlStore = link;
        (_runner ?? this).StartSequence(download(iconUrl));
    }

    private IEnumerator download(string url)
    {
        var fetched = FormClient.Track(Task.Run(() => fetchIcon(url)));
        yield return Wait.Until(() => fetched.IsCompleted);
        _requesting = false;
        var (picture, error) = fetched.Result;
        if (picture is null)
        {
            hidden(error);
            yield break;
        }

        if (icon is null)
        {
            yield break;
        }

        icon.Sprite = DownloadedPictures.Add(picture);
        holder?.SetActive(true);
        if (objParent is not null && isNewGameDialog && txtNameGame is not null)
        {
            txtNameGame.Value = name;
        }

        lastError = string.Empty;
        Log.Debug($"advert: showing {name}");
        if (!isNotMove)
        {
            move = true;
        }
    }

    /// <summary>
    /// The icon, off the main thread: at most 1 MiB within 10 s; refused unless it starts as a
    /// PNG or a JPEG, and unless its header gives at most 1024 x 1024 before anything decodes it.
    /// </summary>
    public static async Task<(DecodedPicture? Picture, string Error)> fetchIcon(string url)
    {
        var answer = await FormClient.GetBytesAsync(url, MaxIconBytes, IconTimeout, 8,
            start => ImageHeader.LooksLikeImage(start.Span) ? null : "the icon is neither a PNG nor a JPEG").ConfigureAwait(false);
        if (!answer.Answered)
        {
            return (null, "icon download failed: " + answer.Reason);
        }

        if (!answer.IsSuccessStatus)
        {
            return (null, $"icon download answered {answer.Status}");
        }

        if (ImageHeader.Read(answer.Bytes, out var reason) is not { } header)
        {
            return (null, "icon refused: " + reason);
        }

        if (header.Width is < 1 or > MaxIconSide || header.Height is < 1 or > MaxIconSide)
        {
            return (null, $"icon refused: {header.Width} x {header.Height} is over {MaxIconSide} x {MaxIconSide}");
        }

        if (DownloadedPictures.Decoder is not { } decode)
        {
            return (null, "icon not shown: no picture decoder is installed");
        }

        var picture = decode(answer.Bytes);
        if (picture is null || picture.Width != header.Width || picture.Height != header.Height)
        {
            return (null, "icon refused: it does not decode");
        }

        return (picture, string.Empty);
    }

    private void hidden(string why)
    {
        lastError = why;
        Log.Debug("advert hidden: " + why);
    }

    /// <summary>Opens the promoted game's page, only an http or https one, through the checked link opener.</summary>
    public void iconOnClick()
    {
        if (!Uri.TryCreate(urlStore, UriKind.Absolute, out var u) || (u.Scheme != Uri.UriSchemeHttps && u.Scheme != Uri.UriSchemeHttp))
        {
            Log.Debug($"advert: '{urlStore}' is not an http or https link; not opened");
            return;
        }

        // A computer that cannot open it (no browser) says so with the address, as the rate button does.
        if (!GameSave.linkOpener(u.AbsoluteUri))
        {
            Menus.Home.HomeCalls.showDialogLinkNotOpened(u.AbsoluteUri);
        }
    }

    protected override void Update()
    {
        if (!move)
        {
            return;
        }

        var p = Object.LocalPosition + (startVec * speed * World.Clock.DeltaTime);
        Object.LocalPosition = p;
        if (p.X <= -maxX || p.X >= maxX)
        {
            startVec.X = -startVec.X;
        }

        if (p.Y >= maxY || p.Y <= -maxY)
        {
            startVec.Y = -startVec.Y;
        }
    }
}
