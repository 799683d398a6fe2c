using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Ui;

namespace Lanestrike.Level;

/// <summary>When its object is switched on, the camera goes to look at a point for a while and comes back.</summary>
public class SetCameraLook : Behaviour
{
    public Transform? target;
    public float delayTm;
    public float stayTm;
    public Vector3 addPos;
    public Vector3 targetRot;
    public Vector3 targetPos;

    protected override void Awake() => targetPos = target?.TransformPoint(addPos) ?? addPos;

    protected override void OnEnable()
    {
        if (delayTm > 0f) Tool.SetCoroutine(CoroutineController.mInstance, Look, delayTm, false);
        else Look();
    }

    private void Look() => CameraManager.Instance?.MoveToTarget(targetPos, targetRot, stayTm);

    /// <summary>The designers' rule: a look that never comes back must not turn the camera.</summary>
    public void Check()
    {
        if (stayTm <= 0f && targetRot != Vector3.Zero)
            DebugUtil.Error("stayTm小于0的时候，targetRot要为0，有问题找程序！！！！！！！！");
    }
}
