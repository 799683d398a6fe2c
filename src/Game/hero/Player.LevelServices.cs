using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Hero;

/// <summary>What the level flow asks of the controlled character: swap checks, platforms, coins and healing.</summary>
public partial class Player
{
    public bool isOnMovePlane;
    public Transform? movePlaneTF;
    public int petType;
    public Template? CoinAddEffect;

    /// <summary>False when the form to switch to is dead, or in a state that forbids the swap.</summary>
    public bool isCanChangePlayer()
    {
        var scene = GameSceneManager.Instance;
        var other = scene == null ? null : scene.CurIsUsePlayer ? scene.nowPet : scene.nowPlayer;
        if (other.IsAlive() && other!.curHp <= 0) return false;
        return stateType is not (PlayerStateType.Skill or PlayerStateType.FatalSkill or PlayerStateType.QTE
            or PlayerStateType.OpenDoor or PlayerStateType.Bind or PlayerStateType.BeBitten
            or PlayerStateType.RollLoop or PlayerStateType.SpecialSkill);
    }

    /// <summary>One coin picked up: counted for the level, one gold into the wallet, the coin effect at the hero.</summary>
    public void SetAddCoin(int num)
    {
        if (DataManager.Instance != null) DataManager.Instance.coinsGetInGame++;
        Payment.Instance.AddItem(ItemIdEnum.JinBi, num);
        if (CoinAddEffect != null)
            ResourcePool.Instance.Spawn(CoinAddEffect, curTransform.Position + new Vector3(0, characterControllerHeight, 0), Quaternion.Identity);
    }

    /// <summary>Heals up to the maximum; a negative amount lowers health.</summary>
    public void SetAddHp(int hpAdd) => curHp = MathF.Min(HP, curHp + hpAdd);
}
