using System.Numerics;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Bosses;

/// <summary>
/// The catching dragon that faces the screen: the arena turns it when it comes and it never turns
/// again; two seconds after it appears the main camera pulls back to show it whole.
/// </summary>
public class IceDragon : Boss
{
    public const float CameraDelay = 2f;

    public Vector3 changeBossCameraPos;

    public override void SubInit()
    {
        isCatchPlayer = false;
        Tool.SetCoroutine(this, () => CameraManager.Instance?.ChangeCamePos(changeBossCameraPos), CameraDelay, false);
    }

    public override void ChoseNextAttack() => ChoseNextAttackAfterCatch(ref isCatchPlayer);
}
