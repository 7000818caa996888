/*
 * Plays one animation state and starts a separate sequence for each sound, so every delay counts
 * from the runAnim call, not from the previous clip.
 */
using System.Collections;
using KiClash.Engine.Animation;
using KiClash.Engine.Audio;
using KiClash.Engine.Scene;
using KiClash.Engine.Timing;

namespace KiClash.Game.Skills;

/// <summary>An animation with sounds at set moments (the flying gold of the battle HUD).</summary>
public class SetPositionAnim : Behaviour
{
    public Animator? animator;
    public string nameAnimation = "run";
    public List<string> listClip = [];
    public List<float> listTime = [];
    public AudioSource? source;

    public void runAnim()
    {
        animator?.Play(nameAnimation);
        // Lists pair by index and the shorter one sets the count: three clips with two times start
        // two sounds.
        for (var i = 0; i < listClip.Count && i < listTime.Count; i++)
        {
            StartSequence(playAt(listClip[i], listTime[i]));
        }
    }

    private IEnumerator playAt(string clip, float wait)
    {
        yield return Wait.Seconds(wait);
        TimedClip.play(source, clip);
    }
}
