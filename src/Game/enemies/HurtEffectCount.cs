using Lanestrike.Core;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Enemies;

/// <summary>On a spawned hit effect: switching the effect off frees its place in the shared count.</summary>
public sealed class HurtEffectCount : Behaviour
{
    protected override void OnDisable()
    {
        var data = DataManager.Instance;
        if (data != null) data.HurtEffectCount--;
    }
}
