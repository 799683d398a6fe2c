using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Tweens;

namespace Lanestrike.Shop;

/// <summary>Gift art that scales in each time it shows, whether or not the game is paused.</summary>
public class GiftAnimation : Behaviour
{
    public Vector3 targetScale = Vector3.One;
    public float duation = 1f;

    protected override void OnEnable() => Transform.ScaleTo(targetScale, duation).Unscaled();
}
