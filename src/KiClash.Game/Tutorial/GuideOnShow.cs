using KiClash.Engine.Scene;

namespace KiClash.Game.Tutorial;

/// <summary>
/// On the skill screen: once the practice is behind the player, the first-upgrade offer shows
/// each time the screen opens until the upgrade is done.
/// </summary>
public sealed class UpgradeStepOnShow : Behaviour
{
    public TutorialController? controller;

    protected override void OnEnable()
    {
        if (controller is null || GameSave.ReadPlayerPrefebsString(DEFINE.DONE_TUT_UPGRADESKILL) == "YES"
            || GameSave.ReadPlayerPrefebsString(DEFINE.DONE_TUT_PRACTICE) != "YES")
        {
            return;
        }

        controller.up2?.SetActive(false);
        controller.up3?.SetActive(false);
        controller.up1?.SetActive(true);
    }

    protected override void OnDisable()
    {
        controller?.up1?.SetActive(false);
        controller?.up2?.SetActive(false);
        controller?.up3?.SetActive(false);
    }
}

/// <summary>On a result screen: its first-time hint, asked for each time the screen shows.</summary>
public sealed class FirstTimeHint : Behaviour
{
    public Action? show;

    protected override void OnEnable() => show?.Invoke();
}

/// <summary>On the home screen: asks for the advance hint each time the home shows, and puts it away when the home goes.</summary>
public sealed class AdvanceHintOnShow : Behaviour
{
    public TutorialController? controller;

    protected override void OnEnable() => controller?.showObjAdvance1();

    protected override void OnDisable() => controller?.objAdvance1?.SetActive(false);
}

/// <summary>Hides a first-time hint when its screen goes, so it never greets a later visit.</summary>
public sealed class HideOnLeave : Behaviour
{
    public SceneObject? target;

    protected override void OnDisable() => target?.SetActive(false);
}
