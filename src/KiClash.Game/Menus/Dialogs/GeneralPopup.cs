using System.Collections;
using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.Timing;
using KiClash.Engine.UI;

namespace KiClash.Game.Menus.Dialogs;

/// <summary>
/// The shared message popup: a line of text, with a picture or a heap of gold above it, and one
/// OK button. The behaviour lives on an object that is always on, so it can be reached while the
/// popup itself (<see cref="parrent"/>) is hidden.
/// </summary>
public sealed class GeneralPopup : Behaviour
{
    public const float HideAfter = 0.3f;

    /// <summary>Where the message sits with no picture: midway between the ribbon and OK of the short window (the canvas runs y down).</summary>
    public static readonly Vector3 TextAlone = new(0, -28, 0);

    /// <summary>The window with a picture or the gold above the message.</summary>
    public static readonly Vector2 WindowSize = new(600, 400);

    /// <summary>The window with the message alone: shorter, so no empty band is left under the text.</summary>
    public static readonly Vector2 WindowSizeAlone = new(600, 300);

    /// <summary>Where the message sits under a picture or the gold.</summary>
    public static readonly Vector3 TextUnderPicture = new(0, 37, 0);

    public static GeneralPopup? ins;

    public Animator? _anim;

    public Image? img;

    public Text? txtContent;

    public SceneObject? parrent;

    public SceneObject? goldAnim;

    public Button? btn;

    /// <summary>The message's own object, moved with and without a picture.</summary>
    public SceneObject? txtRect;

    /// <summary>The corner close button (Esc): it does exactly what OK does, so no action is skipped.</summary>
    public Button? btnClose;

    /// <summary>The heading above the message; the host names it after the kind of news.</summary>
    public Text? txtTitle;

    /// <summary>The ribbon under the heading, coloured after the kind of news.</summary>
    public Image? imgRibbon;

    /// <summary>The window itself, sized after what it shows.</summary>
    public Image? imgBox;

    /// <summary>The size the popup's pictures are painted at, which they are shown at.</summary>
    public Vector2 pictureSize = new(150, 150);

    public float messageSize = 32f;

    public float goldSize = 56f;

    public Color messageColor = Color.White;

    public Color goldColor = Color.FromHex("#FFD75A");

    private Sequence? _hiding;

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this)
        {
            ins = null;
        }
    }

    /// <summary>The message with a picture, or with none when <paramref name="spr"/> is null.</summary>
    public void onShow(string? spr, string txt) => show(spr, txt, gold: false, action: null);

    /// <summary>A gold amount over the heap of coins.</summary>
    public void onShow(string txt, bool isGold) => show(null, txt, gold: true, action: null);

    /// <summary>As <see cref="onShow(string?, string)"/>; OK closes and then runs <paramref name="action"/>.</summary>
    public void onShow(string txt, string? spr, Action? action) => show(spr, txt, gold: false, action);

    public void onClose()
    {
        _anim?.Play("close");
        _hiding?.Cancel();
        _hiding = StartSequence(hideLater());
        if (!_hiding.IsRunning)
        {
            parrent?.SetActive(false);
        }
    }

    /// <summary>Sets the heading, and the ribbon it sits on, for the next message.</summary>
    public void setTitle(string title, string? ribbon = null)
    {
        if (txtTitle is not null)
        {
            txtTitle.Value = title;
        }

        if (imgRibbon is not null && ribbon is not null)
        {
            imgRibbon.Sprite = ribbon;
        }
    }

    private void show(string? spr, string txt, bool gold, Action? action)
    {
        var wasShown = parrent is { ActiveSelf: true };

        // The newest message goes over any dialog already up.
        Object.SetAsLastSibling();
        parrent?.SetActive(true);
        goldAnim?.SetActive(gold);
        var withPicture = !gold && spr is not null;
        if (txtRect is not null)
        {
            txtRect.LocalPosition = withPicture || gold ? TextUnderPicture : TextAlone;
        }

        fit(withPicture || gold ? WindowSize : WindowSizeAlone);

        if (img is not null)
        {
            img.Object.SetActive(withPicture);
            if (withPicture)
            {
                img.Sprite = spr;
                img.Size = pictureSize;
            }
        }

        // Switching the popup on opens it already; a popup that was still up opens again.
        if (wasShown)
        {
            _anim?.Play("open");
        }

        if (txtContent is not null)
        {
            txtContent.Value = txt;
            txtContent.FontSize = gold ? goldSize : messageSize;
            txtContent.Color = gold ? goldColor : messageColor;
        }

        foreach (var button in new[] { btn, btnClose })
        {
            if (button is null)
            {
                continue;
            }

            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(onClose);
            if (action is not null)
            {
                button.OnClick.AddListener(action);
            }
        }
    }

    /// <summary>The window at this size, with the ribbon on its top edge, the close mark in its corner and OK near its foot.</summary>
    private void fit(Vector2 size)
    {
        if (imgBox is not null)
        {
            imgBox.Size = size;
        }

        if (imgRibbon is not null)
        {
            imgRibbon.Object.LocalPosition = new Vector3(0, (-size.Y / 2) + 6, 0);
        }

        if (btnClose is not null)
        {
            btnClose.Object.LocalPosition = new Vector3((size.X / 2) - 40, (-size.Y / 2) + 40, 0);
        }

        if (btn is not null)
        {
            btn.Object.LocalPosition = new Vector3(0, (size.Y / 2) - 68, 0);
        }
    }

    private IEnumerator hideLater()
    {
        yield return DialogClock.Seconds(World, HideAfter);

        // A message shown while this one was closing keeps the popup up.
        if (_anim is null || _anim.IsInState("close"))
        {
            parrent?.SetActive(false);
        }
    }
}
