using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;

namespace Lanestrike.Enemies.Attacks;

/// <summary>A trap on a bridge of the riding levels: it hurts the hero once and carries him back onto his vehicle.</summary>
public class BridgeAttack : Behaviour
{
    public const float Damage = 100f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag("Player")) return;
        var hero = other.SceneObject.GetComponentInParent<Player>();
        if (hero == null) return;
        hero.ReceiveAttack(new AttackParam { damage = Damage });
        hero.SetDeliver();
        SceneObject.SetActive(false);
    }
}
