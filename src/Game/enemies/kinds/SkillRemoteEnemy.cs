using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>The ranged skill; a column member goes back to its seat after it.</summary>
public class SkillRemoteEnemy : SkillNormalEnemy
{
    public override void AfterSkill()
    {
        if (!RemoteColumn.BackToSeat(target)) base.AfterSkill();
    }
}
