using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;

namespace Lanestrike.Level;

/// <summary>The end of the road: the first hero contact marks the level's reach-the-end goal.</summary>
public class RoadEndGoal : Behaviour
{
    public bool isOnTriggle;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isOnTriggle || !other.CompareTag("Player")) return;
        isOnTriggle = true;
        if (LevelManger.Instance != null) LevelManger.Instance.IsRechiveGoal = true;
    }
}
