using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Hero.Riding;
using Lanestrike.Ui;

namespace Lanestrike.Level;

/// <summary>
/// A board trigger of the riding levels: a fall that puts the hero back on the vehicle for a share of
/// his health, or a killing floor that fails the level when the vehicle drops onto it.
/// </summary>
public class BoardTriggle : Behaviour
{
    public bool isStopPlayer;
    public float HpMutipleNum;
    public Template? BlackHole;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isStopPlayer)
        {
            if (other.SceneObject.Tag != "Player" || Player.Instance is not { } hero) return;
            hero.SetAddHp(-(int)MathF.Truncate(HpMutipleNum));
            hero.SetBody(false);
            Tool.SetCoroutine(this, () =>
            {
                var point = Vehicle.Instance?.getPlayerPoint() ?? hero.curTransform.Position;
                if (BlackHole != null) ResourcePool.Instance.Spawn(BlackHole, point, Quaternion.Identity);
                hero.curTransform.Position = point;
                hero.SetBody(true);
            }, 0.1f, false);
            return;
        }
        if (other.SceneObject.Tag != "Vehicle") return;
        if (GameManager.Instance is { } gm) gm.gamestate = GameState.Failed;
        UIManager.mInstance.OpenUI(EnumUIType.PanelFailure_New);
    }
}
