/*
 * Gives FacingRetreat the Back state to use for BlewSpider.
 */
namespace Lanestrike.Enemies.Creatures;

/// <summary>A spider's retreat.</summary>
public sealed class BackBlewSpider : FacingRetreat<BlewSpider>
{
    protected override Enemy.StateType RetreatState => Enemy.StateType.Back;
}
