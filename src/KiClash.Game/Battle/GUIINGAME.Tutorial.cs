using System.Collections;
using KiClash.Engine.Scene;
using KiClash.Engine.Timing;

namespace KiClash.Game.Battle;

// The prompts that point at the transformation, Kaioken and dragon buttons the first time.
public sealed partial class GUIINGAME
{
    public const float tapHereDelay = 0.5f;

    /// <summary>Called by the hero when its mana first runs low at level 0.</summary>
    public void callTutTapHeare()
    {
        if (valSSJ == "NO")
        {
            Invoke(showStepSSJ, tapHereDelay);
        }
    }

    public void showStepSSJ() => showPrompt(step_SSJ);

    public void showStepKaioken(float times) => StartSequence(promptAfter(times, () => valKaioken, step_kaioken));

    public void showStepDragon(float times) => StartSequence(promptAfter(times, () => valDragon, step_dragon));

    /// <summary>Marks a prompt as seen for good.</summary>
    public void doneTutorial(string key)
    {
        GameSave.WritePlayerPrefebsString(key, "YES");
        if (key == DEFINE.DONE_TUT_SSJ)
        {
            valSSJ = "YES";
        }
        else if (key == DEFINE.DONE_TUT_KAIOKEN)
        {
            valKaioken = "YES";
        }
        else if (key == DEFINE.DONE_TUT_DRAGON)
        {
            valDragon = "YES";
        }
    }

    public void returnPlay() => World.Clock.TimeScale = 1;

    /// <summary>The prompt's own button: hides the overlay, marks the prompt seen and runs the clock.</summary>
    public void closePrompt(SceneObject? prompt, string key)
    {
        maskTutorial?.SetActive(false);
        prompt?.SetActive(false);

        // The key that closed the prompt is still down this frame; the button under the prompt
        // answers to it too, so the controls come back a frame later.
        StartSequence(reopenControls());
        doneTutorial(key);
        returnPlay();
    }

    private IEnumerator promptAfter(float times, Func<string> flag, SceneObject? prompt)
    {
        yield return Wait.Seconds(times);
        if (flag() == "NO")
        {
            showPrompt(prompt);
        }
    }

    private void showPrompt(SceneObject? prompt)
    {
        maskTutorial?.SetActive(true);
        prompt?.SetActive(true);
        setControls(false);
        World.Clock.TimeScale = 0;
    }

    private IEnumerator reopenControls()
    {
        yield return null;
        setControls(true);
    }

    // The prompt's ring answers to the same key as the button under it; only one may take it.
    private void setControls(bool open)
    {
        if (controlsGroup is not null)
        {
            controlsGroup.Interactable = open;
        }
    }
}
