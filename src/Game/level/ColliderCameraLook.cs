using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Ui;

namespace Lanestrike.Level;

/// <summary>
/// The first time the hero touches it, the camera goes to look at a point (a mechanism), the hero
/// waits, and the camera brings him back; the first time in the third level it also points the
/// finger at the mechanism button.
/// </summary>
public class ColliderCameraLook : Behaviour
{
    public Transform? target;
    public float delayTm;
    public float stayTm;
    public Vector3 addPos;
    public Vector3 targetRot;
    public float goTm = 1f;
    public float backTm = 1f;
    public Transform? stopPlayerTF;
    public bool isColliderOnce;
    public Vector3 targetPos;

    protected override void Awake()
    {
        isColliderOnce = false;
        targetPos = target?.TransformPoint(addPos) ?? addPos;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isColliderOnce || other.SceneObject.Layer != ConstData.PlayerLayer) return;
        ShowOrganTip();
        isColliderOnce = true;
        if (delayTm > 0f) Tool.SetCoroutine(CoroutineController.mInstance, Look, delayTm, false);
        else Look();
        if (stayTm >= 0f) Player.Instance?.SetMove(false);
        if (stopPlayerTF != null)
        {
            var blocker = stopPlayerTF.SceneObject;
            Tool.SetCoroutine(this, () => blocker.SetActive(false), stayTm, false);
        }
    }

    private void Look() => CameraManager.Instance?.MoveToTarget(targetPos, targetRot, stayTm, goTm, backTm, true);

    private static void ShowOrganTip()
    {
        var data = DataManager.Instance;
        if (data == null || data.savePassChapterI != 1 || data.selectChapterI != 2 || data.isOrganTip) return;
        data.isOrganTip = true;
        data.SetSaveData();
        UIManager.mInstance.panelGame?.SetOrganTip();
    }
}
