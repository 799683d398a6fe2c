/*
 * Rebounds an enemy on trigger contact, looking up the Enemy on the collider or its parents; one
 * not in the Hurt state is ignored.
 */
using Lanestrike.Enemies;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;

namespace Lanestrike.Level;

/// <summary>A level bound that bounces hurt enemies back.</summary>
public class BoundTrg : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Enemy")) return;
        var enemy = other.GetComponentInParent<Enemy>();
        if (enemy != null && enemy.curStateType == Enemy.StateType.Hurt) enemy.BoundRebound();
    }
}
