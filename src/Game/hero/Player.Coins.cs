using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Hero;

public partial class Player
{
    public Template? CoinAddEffect;

    /// <summary>A coin was picked up: one more coin in the level's count and <paramref name="num"/> gold in the wallet.</summary>
    public void SetAddCoin(int num)
    {
        var data = DataManager.Instance;
        if (data != null) data.coinsGetInGame++;
        Payment.Instance.AddItem(ItemIdEnum.JinBi, num);
        if (CoinAddEffect != null)
            ResourcePool.Instance.Spawn(CoinAddEffect, Transform.Position + new Vector3(0, characterControllerHeight, 0), Quaternion.Identity);
    }
}
