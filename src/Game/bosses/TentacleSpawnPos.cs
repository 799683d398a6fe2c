using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Bosses;

/// <summary>A marker where summoned tentacles appear; slot 0 or 1 of the level's two.</summary>
public class TentacleSpawnPos : Behaviour
{
    public int index_;
    public Transform? myTF;

    // On its first frame, so a marker built in code registers in the slot it was given.
    protected override void Start()
    {
        myTF = Transform;
        LevelManger.Instance?.AddTentacleSpawnPos(this);
    }
}
