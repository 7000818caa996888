using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Menus.Home;

/// <summary>
/// The name screen: the player types a name; an empty one, or one the installed fonts cannot
/// draw, shows the error line and stores nothing. The line goes as soon as the name is good.
/// </summary>
public sealed class SetNameController : Behaviour
{
    public const string emptyLine = "Please type a name first";
    public const string undrawableLine = "This computer has no font for some of these letters";

    public InputField? ipfName;

    public SceneObject? objError;

    /// <summary>Told after a name was stored or the screen was cancelled, so the home screen shows the new name.</summary>
    public Action? onChanged;

    /// <summary>The field's value changed: a name that is good now takes the error line away.</summary>
    public void onTyped()
    {
        if (objError is { ActiveSelf: true } && fault() is null)
        {
            objError.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        objError?.SetActive(false);
        if (ipfName is not null)
        {
            ipfName.Value = GameSave.ReadPlayerPrefebsString(DEFINE.NAMEPLAYER);
            World.UI.Focus(ipfName);
        }
    }

    public void setName()
    {
        // A name of spaces only would show as nothing at all: it counts as empty.
        var name = typed();
        if (fault() is { } line)
        {
            if (objError is not null)
            {
                objError.SetActive(true);
                if (objError.GetComponent<Text>() is { } text)
                {
                    text.Value = line;
                }
            }

            // Straight back to typing, so the name can be mended without a click.
            if (ipfName is not null)
            {
                World.UI.Focus(ipfName);
            }

            return;
        }

        objError?.SetActive(false);
        UIController.ins?.doneTutSetName();
        Object.Parent?.SetActive(false);
        GameSave.WritePlayerPrefebsString(DEFINE.NAMEPLAYER, name);
        HomeCalls.showDialogSetNameSuccess();
        onChanged?.Invoke();
    }

    /// <summary>
    /// Leaves the screen without a new name. The stored default "KOKU" is written only when no
    /// name was ever stored: cancelling must not throw away a name the player chose earlier.
    /// </summary>
    public void calcelSetName()
    {
        if (GameSave.ReadPlayerPrefebsString(DEFINE.NAMEPLAYER).Length == 0)
        {
            GameSave.WritePlayerPrefebsString(DEFINE.NAMEPLAYER, "KOKU");
        }

        onChanged?.Invoke();
    }

    private string typed() => (ipfName?.Value ?? string.Empty).Trim();

    private string? fault()
    {
        var name = typed();
        return name.Length == 0 ? emptyLine : !TextCoverage.CanDraw(name) ? undrawableLine : null;
    }
}
