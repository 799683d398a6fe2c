using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Tweens;
using Lanestrike.Hero;
using Lanestrike.Ui;

namespace Lanestrike.Level;

public partial class CameraManager
{
    /// <summary>A look at a point: go in 1 s, stay, come back in 1 s, following stopped meanwhile.</summary>
    public void MoveToTarget(Vector3 pos, Vector3 rot, float stayTm) => MoveToTarget(pos, rot, stayTm, 1f, 1f, true);

    /// <summary>
    /// Takes the rig to a point (and turns it when a rotation is given); with a stay of 0 or more it
    /// comes back to the character after it and lets him move again.
    /// </summary>
    public void MoveToTarget(Vector3 pos, Vector3 rot, float stayTm, float goTm, float backTm, bool isStopCamera)
    {
        if (isStopCamera) isStop = true;
        Transform.KillTweens();
        Transform.MoveTo(pos, goTm).WhenComplete(() =>
        {
            if (!isStopCamera) isStop = false;
        });
        bool turned = rot != Vector3.Zero;
        if (turned) Transform.RotateTo(rot, goTm);
        if (stayTm >= 0f) Tool.SetCoroutine(this, () => ReturnTrip(turned, backTm), stayTm + goTm, false);
    }

    private void ReturnTrip(bool turned, float backTm)
    {
        var player = Player.Instance;
        var goal = (player?.curTransform.Position ?? Transform.Position) + Offset;
        if (turned) Transform.RotateTo(Vector3.Zero, backTm, RotationMode.Shortest);
        Transform.MoveTo(goal, backTm).WhenComplete(() =>
        {
            isStop = false;
            Player.Instance?.SetMove(true);
        });
    }

    public void ShowBlackCamera(bool isShow) => BlackCamera?.SceneObject.SetActive(isShow);
}
