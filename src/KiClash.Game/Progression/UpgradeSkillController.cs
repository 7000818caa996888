using System.Globalization;
using System.Numerics;
using KiClash.Engine.Scene;
using KiClash.Engine.Tweening;
using KiClash.Engine.UI;

namespace KiClash.Game.Progression;

/// <summary>The skill screen: the hero's level over the five rows, the refusal panel of a locked skill, and the list's scrolling.</summary>
public sealed class UpgradeSkillController : Behaviour
{
    public const float ScrollStep = 110f;
    public const float ScrollSeconds = 0.2f;

    public static UpgradeSkillController? ins;

    public Text? txtLevel;

    public Player? pl;

    public SceneObject? _content;

    public SceneObject? dialogPleaseUnlock;

    public Text? txtPleaseUnlock;

    public List<SkillUI> rows = [];

    protected override void Awake() => ins = this;

    protected override void OnDisable() => ScreenFocus.leave();

    protected override void OnDestroy()
    {
        if (ins == this)
        {
            ins = null;
        }
    }

    protected override void OnEnable()
    {
        ScreenFocus.enter();
        dialogPleaseUnlock?.SetActive(false);
        upgrade(0);
    }

    /// <summary>
    /// Writes the hero's level. The record read is the unlocked level's own (the next level's
    /// record, which a fully unlocked hero does not have, would show one level too many).
    /// </summary>
    public void upgrade(int n)
    {
        _ = n;
        var unlocked = Math.Clamp(GameSave.getCurrentSJJ(), 1, TransformController.MaxLevel);
        pl = GameSave.getPlayerWithName("SSJ" + unlocked.ToString(CultureInfo.InvariantCulture) + GameSave.getVal());
        if (txtLevel is not null)
        {
            txtLevel.Value = GameSave.getNameCharacter() + "  HERO LEVEL " + pl.level.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void showTextPleaseUnlock(int level)
    {
        DialogController.ins?.runAudioAlert_Failed();
        if (txtPleaseUnlock is not null)
        {
            txtPleaseUnlock.Value = "Please unlock hero level " + level.ToString(CultureInfo.InvariantCulture) + " before upgrade this skill";
        }

        dialogPleaseUnlock?.SetActive(true);
    }

    /// <summary>The row of a skill by its name ("SKILL 1" ..), or null.</summary>
    public SkillUI? rowOf(string skill) => rows.FirstOrDefault(r => r.Object.Name == skill);

    /// <summary>The tutorial's guided upgrade of the first skill; true when it was made.</summary>
    public bool guidedUpgrade() => rowOf("SKILL 1")?.accept() ?? false;

    public void top() => scrollBy(-ScrollStep);

    public void bottom() => scrollBy(ScrollStep);

    private void scrollBy(float dy)
    {
        if (_content is not { } content)
        {
            return;
        }

        var from = content.LocalPosition.Y;
        World.Tweens.Value(from, from + dy, ScrollSeconds, v => content.LocalPosition = new Vector3(0, v, 0), Ease.OutQuad, owner: content);
    }
}
