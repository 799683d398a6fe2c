using Lanestrike.Engine.Objects;
using Lanestrike.Level;
using Lanestrike.Shop;

namespace Lanestrike.Hero;

/// <summary>Revival: full health, no debuffs or hold, five seconds of invincibility; a fallen partner form comes back too.</summary>
public partial class Player
{
    public const float ReliveInvincibleTm = 5f;

    public Engine.Audio.AudioClip? ReviveAudioClip;
    public Template? ReviveEffectObj;

    private static readonly AttackBuff[] RevivalClears =
    {
        AttackBuff.AttackFire, AttackBuff.AttackIce, AttackBuff.AttackSlowDown, AttackBuff.AttackThunder, AttackBuff.AttackTosic,
    };

    public void SetRelive(bool isRelive)
    {
        Revive(isRelive);
        AchievementRecord.AddRevive();
        var other = OtherForm();
        if (other != null && other != this && other.curHp <= 0f) other.Revive(true);
    }

    private void Revive(bool isRelive)
    {
        SetAnimation(PlayerStateType.Relive);
        SetInit(isRelive);
        foreach (var kind in RevivalClears) SetHideBuff(kind);
        CurPlayerDeBuff.Clear();
        listDebuff.Clear();
        if (LevelManger.Instance != null) LevelManger.Instance.curReviveNum++;
        isInvincible = true;
        wuDiTime = ReliveInvincibleTm;
        if (GameManager.Instance != null) GameManager.Instance.gamestate = GameState.GameRun;
    }

    /// <summary>The party's other form: the hero form while the pet form is in control, else the pet form.</summary>
    private static Player? OtherForm()
    {
        var scene = GameSceneManager.Instance;
        if (scene == null) return null;
        bool petInControl = LevelManger.Instance?.CurIsUsePet ?? false;
        var other = petInControl ? scene.nowPlayer : scene.nowPet;
        return other.IsAlive() ? other : null;
    }
}
