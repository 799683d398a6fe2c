using Lanestrike.Engine.Objects;

namespace Lanestrike.Enemies;

/// <summary>A springboard path onto a ground board; an enemy on another board than the hero heads for it.</summary>
public class EnemySpringPath : Behaviour
{
    public Transform? thisTF;

    protected override void Awake() => thisTF = Transform;
}
