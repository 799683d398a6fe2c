using Lanestrike.Hero;

namespace Lanestrike.Level;

/// <summary>A dropped coin: bursts out, flies to the hero and is picked up for one gold.</summary>
public sealed class Coin : ItemoMoveFly
{
    public void CoinExplode() => Explode();

    protected override void PickUp(Player hero) => hero.SetAddCoin(1);
}
