using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Level;

namespace Lanestrike.Hero.Riding;

/// <summary>A volume that switches the level between fighting on foot and riding, once.</summary>
public class ChangeGameMode : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag("Player") || LevelManger.Instance is not { } level) return;
        level.curGameMode = level.curGameMode == GameMode.Attack ? GameMode.FlyShoot : GameMode.Attack;
        SceneObject.SetActive(false);
    }
}
