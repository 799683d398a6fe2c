using System.Numerics;
using Lanestrike.Enemies;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Tweens;
using Lanestrike.Hero;
using Lanestrike.Ui;

namespace Lanestrike.Hud;

/// <summary>A dodge or block mark over the hero or an enemy; a placed mark stays through a pause.</summary>
public class Miss : Behaviour
{
    public float showTime = 0.8f;
    public SceneObject? imgPlayerMiss;
    public SceneObject? imgEnemyMiss;
    public SceneObject? imgDefense;
    public SceneObject? imgRolling;

    /// <summary>The hero dodged.</summary>
    public void SetInit() => Show(Player.Instance, imgPlayerMiss);

    /// <summary>The hero dodged by rolling; the argument is not used.</summary>
    public void SetInit(bool isRolling) => Show(Player.Instance, imgRolling);

    /// <summary>An enemy's mark: kind 0 a miss, any other kind a block.</summary>
    public void SetInit(Enemy enemy, int kind) => Show(enemy, kind == 0 ? imgEnemyMiss : imgDefense);

    private void Show(RoleBase? target, SceneObject? mark)
    {
        if (ScreenPlacement.MainCamera == null || !target.IsAlive())
        {
            Tool.SetCoroutine(this, Hide, showTime, true);
            return;
        }
        var anchor = target!.curTransform.Position
                     + new Vector3(0, target.characterControllerHeight * target.Transform.LocalScale.X + 0.3f, 0);
        ScreenPlacement.Place(Transform, anchor);
        foreach (var m in new[] { imgPlayerMiss, imgEnemyMiss, imgDefense, imgRolling }) m?.SetActive(m == mark);
        Tool.SetCoroutine(this, Hide, showTime, false);
    }

    private void Hide()
    {
        Transform.KillTweens();
        SceneObject.SetActive(false);
    }
}
