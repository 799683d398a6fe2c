using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;

namespace Lanestrike.Enemies.FlyShoot;

/// <summary>On an arena that sends a flyer team: when the hero reaches it, the flyer manager learns the team's size and times.</summary>
public class FlyTeamWave : Behaviour
{
    public int count;
    public float stayTime = 3f;
    public float liftTime = 1f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag("Player")) FlyManager.Get().SetInit(count, stayTime, liftTime);
    }
}
