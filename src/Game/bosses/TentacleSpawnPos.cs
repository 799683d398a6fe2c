using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Bosses;

/// <summary>A marker where summoned tentacles appear; slot 0 or 1 of the level's two.</summary>
public class TentacleSpawnPos : Behaviour
{
    public int index_;

    protected override void Awake() => LevelManger.Instance?.AddTentacleSpawnPos(this);
}
