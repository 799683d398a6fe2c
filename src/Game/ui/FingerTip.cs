using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Level;

namespace Lanestrike.Ui;

/// <summary>The light tutorial finger: placed on a control with an optional ring and bubble, blocking nothing.</summary>
public class FingerTip : Behaviour
{
    public Transform? teachLightTF;
    public Template? tipObj;
    public SceneObject? tipClone;
    public TipInfo? curTipInfo;

    public void SetFinger(TipInfo tipInfo)
    {
        if (!SceneObject.ActiveInHierarchy) return;
        curTipInfo = tipInfo;
        teachLightTF?.SceneObject.SetActive(tipInfo.showLight);
        if (string.IsNullOrEmpty(tipInfo.tip) || tipObj == null) return;
        tipClone = World.Instantiate(tipObj, parent: tipInfo.TipParent);
        tipClone.Transform.LocalPosition = tipInfo.tipPos;
        tipClone.Transform.LocalScale = System.Numerics.Vector3.One;
        if (tipInfo.TipBrother != null && tipInfo.TipBrother.Parent == tipClone.Transform.Parent)
            tipClone.Transform.SiblingIndex = tipInfo.TipBrother.SiblingIndex + 1;
        var text = tipClone.GetComponentInChildren<Text>(true);
        if (text != null) text.Content = tipInfo.tip;
        SoundManager.self?.SetPlaySpeakAC(tipInfo.audioClip);
    }

    // A hidden finger is done with: its voice, its bubble and itself go.
    protected override void OnDisable()
    {
        if (curTipInfo?.audioClip != null) SoundManager.self?.SetStopSpeakAC();
        if (tipClone.IsAlive()) World.Destroy(tipClone!);
        tipClone = null;
        World.Destroy(SceneObject);
    }
}
