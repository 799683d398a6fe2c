using Lanestrike.Engine.Objects;
using System.Globalization;
using Lanestrike.Engine.UI;
using Lanestrike.Hero;

namespace Lanestrike.Hud;

public partial class GamePanel
{
    /// <summary>The roll cooldown runs in real time, the switch and skill cooldowns in game time.</summary>
    private void ReduceCD()
    {
        curRollTime = CountDown(curRollTime, RollCdTime, imgRollCD, textRollCD, World.Time.UnscaledDeltaTime);
        changeCd = CountDown(changeCd, changeRoleCd, imgChangeCd, txt_changeCd, World.Time.DeltaTime);
        if (imgChangeCd != null && Player.Instance.IsAlive() && !Player.Instance!.isCanChangePlayer()) imgChangeCd.FillAmount = 1;
        float dt = World.Time.DeltaTime;
        for (int i = 0; i < SkillSlots; i++)
        {
            if (i < textSkillCD.Length && textSkillCD[i] != null)
            {
                int whole = (int)RemainingCd(i);
                textSkillCD[i]!.Content = whole == 0 ? "" : whole.ToString(CultureInfo.InvariantCulture);
            }
            skillCD[i] = skillCD[i] > 0 ? skillCD[i] - dt : 0;
            skillPetCD[i] = skillPetCD[i] > 0 ? skillPetCD[i] - dt : 0;
        }
    }

    /// <summary>One cooldown display: the fill and the whole seconds left (empty only at 0), then the count-down, which rests at 0.</summary>
    private static float CountDown(float left, float full, Image? mask, Text? digits, float dt)
    {
        if (left <= 0) left = 0;
        if (mask != null) mask.FillAmount = left == 0 || full <= 0 ? 0 : left / full;
        if (digits != null) digits.Content = left == 0 ? "" : ((int)left).ToString(CultureInfo.InvariantCulture);
        return left > 0 ? MathF.Max(0, left - dt) : 0;
    }

    /// <summary>The second member's own skills use its own cooldowns; the pet skill is shared.</summary>
    private float RemainingCd(int slot) => IsSecondForm && slot != 2 ? skillPetCD[slot] : skillCD[slot];

    private void UpdateSkillMasks()
    {
        var hero = Player.Instance;
        if (!hero.IsAlive()) return;
        for (int i = 0; i < imgSkillCD.Length; i++)
        {
            int k = SkillOfSlot(i);
            if (imgSkillCD[i] == null || k >= hero!.skills.Length || hero.skills[k]?.MidSkill is not { } mid) continue;
            float full = mid.skillCd;
            imgSkillCD[i]!.FillAmount = full == 0 ? 0 : RemainingCd(i) / full;
        }
    }

    /// <summary>A revive clears the first member's cooldowns; the second member's keep running.</summary>
    public void RefreshSkillCd()
    {
        for (int i = 0; i < skillCD.Length; i++) skillCD[i] = 0;
    }
}
