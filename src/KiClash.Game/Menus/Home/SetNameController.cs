using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Menus.Home;

/// <summary>The name screen: the player types a name; an empty one shows the error mark and stores nothing.</summary>
public sealed class SetNameController : Behaviour
{
    public InputField? ipfName;

    public SceneObject? objError;

    /// <summary>Told after a name was stored or the screen was cancelled, so the home screen shows the new name.</summary>
    public Action? onChanged;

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
        var name = (ipfName?.Value ?? string.Empty).Trim();
        if (name.Length == 0)
        {
            objError?.SetActive(true);
            return;
        }

        objError?.SetActive(false);
        UIController.ins?.doneTutSetName();
        Object.Parent?.SetActive(false);
        GameSave.WritePlayerPrefebsString(DEFINE.NAMEPLAYER, name);
        HomeCalls.showDialogSetNameSuccess();
        onChanged?.Invoke();
    }

    public void calcelSetName()
    {
        GameSave.WritePlayerPrefebsString(DEFINE.NAMEPLAYER, "KOKU");
        onChanged?.Invoke();
    }
}
