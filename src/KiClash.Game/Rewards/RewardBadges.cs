/*
 * Works out three marks from the saved game on every refresh and keeps no copy of the answers.
 * Enabling the object refreshes them, and the wheel does so through ins after it takes the gift
 * spin, starts a turn or pays.
 */
using KiClash.Engine.Scene;

namespace KiClash.Game.Rewards;

/// <summary>The home tiles' badges: a finished goal to claim, today's gift, a spin to use.</summary>
public sealed class RewardBadges : Behaviour
{
    public static RewardBadges? ins;

    public SceneObject? badgeMission;

    public SceneObject? badgeGift;

    public SceneObject? badgeWheel;

    protected override void Awake() => ins = this;

    protected override void OnEnable() => refresh();

    protected override void OnDestroy()
    {
        if (ins == this)
        {
            ins = null;
        }
    }

    public static bool missionWaiting() =>
        MissionClaims.anyClaimable(TASKDEFINE.getListArchie_Daily().archies) || MissionClaims.anyClaimable(TASKDEFINE.getListArchie().archies);

    public static bool giftWaiting() => GameSave.ReadPlayerPrefebsInt(DEFINE.CHECKIN_DAYGIFT) == 1;

    /// <summary>
    /// An unclaimed gift spin counts too, because it becomes a stored SPIN only when the wheel
    /// screen opens.
    /// </summary>
    public static bool spinWaiting() => GameSave.ReadPlayerPrefebsInt(DEFINE.GIFT_SPIN) == 1 || GameSave.ReadPlayerPrefebsInt(DEFINE.SPIN) > 0;

    public void refresh()
    {
        badgeMission?.SetActive(missionWaiting());
        badgeGift?.SetActive(giftWaiting());
        badgeWheel?.SetActive(spinWaiting());
    }
}
