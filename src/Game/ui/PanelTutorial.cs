using System.Numerics;
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Level;

namespace Lanestrike.Ui;

/// <summary>
/// The tutorial overlay: darkens the screen, lifts the step's target above the darkness so only it
/// can be seen and touched, points the hand at it, explains, and may pause the game while shown.
/// </summary>
public class PanelTutorial : Behaviour
{
    public enum ExplainEnum { Top = 0, Middle = 1, Bottom = 2 }

    /// <summary>One step the overlay knows: its text, where the text goes, and whether it pauses.</summary>
    public sealed class TeachStage
    {
        public TeachEnum teachEnum;
        public TeachStep? _teachStep;
        public string explainString = "";
        public ExplainEnum _explainEnum;
        public bool isPause;
        public bool isHideexplainTF;
        public bool isNeedSetPos;
        public Vector3 pos;
        public AudioClip? audioClip;
        public bool isBgTransparent;
    }

    public const string NoRow = "not found teachStage,teachEnum is ";
    public const string NoTarget = "tutorial step without a target: ";

    public RectTransform? bgRTF;
    public RectTransform? handParentRTF;
    public Text? explainText;
    public RectTransform? explainTF;
    public Vector3[] explainPos = new Vector3[3];
    public SceneObject? birdObj;
    public TeachStage[] teachStages = [];

    public Transform thisTF = null!;
    public int sortingOrder;
    public bool isTeaching;
    public TeachStage? curTeachStage;

    protected override void Awake()
    {
        thisTF = Transform;
        sortingOrder = GetComponent<Canvas>()?.SortingOrder ?? 0;
    }

    protected override void OnEnable() => handParentRTF?.SceneObject.SetActive(false);

    /// <summary>Hides the mascot, then shows the step.</summary>
    public void ShowTip(TeachStep teachMove)
    {
        birdObj?.SetActive(false);
        SetStartTeach(teachMove);
    }

    public void SetStartTeach(TeachStep teachMove)
    {
        // One step at a time: the shown one gives its target and its pause back first.
        if (isTeaching) PutBack();
        curTeachStage = teachStages.FirstOrDefault(s => s.teachEnum == teachMove.teachEnum);
        // With nothing to lift, an open overlay would only darken the screen and swallow every tap and the back key.
        if (curTeachStage == null || !teachMove.TeachTF.IsAlive())
        {
            World.Log.Error(curTeachStage == null ? NoRow + teachMove.teachEnum : NoTarget + teachMove.teachEnum);
            curTeachStage = null;
            UIManager.mInstance.CloseUI(EnumUIType.PanelTutorial);
            return;
        }
        curTeachStage._teachStep = teachMove;
        isTeaching = true;
        Lift(curTeachStage, teachMove);
    }

    public void SetEndTeach()
    {
        if (!isTeaching) return;
        PutBack();
        birdObj?.SetActive(true);
        UIManager.mInstance.CloseUI(EnumUIType.PanelTutorial);
    }

    public void SetSortingOrder(Transform target, int order) => TeachSorting.Set(target, order);

    public int GetSortingOrder(Transform target) => TeachSorting.Get(target);

    private void Lift(TeachStage stage, TeachStep step)
    {
        var target = step.TeachTF!;
        target.SetParent(thisTF, true);
        if (step.setSortingOrder)
        {
            step.oriSortingOrder = TeachSorting.Get(target);
            TeachSorting.Set(target, sortingOrder + 1);
        }
        PointHand(stage, target);
        target.SiblingIndex = (bgRTF?.SiblingIndex ?? -1) + 1;
        if (explainTF != null)
        {
            explainTF.SceneObject.SetActive(!stage.isHideexplainTF);
            if (!stage.isHideexplainTF)
            {
                if (explainText != null) explainText.Content = stage.explainString;
                int at = (int)stage._explainEnum;
                if (at >= 0 && at < explainPos.Length) explainTF.LocalPosition = explainPos[at];
            }
        }
        if (stage.isPause) UIManager.mInstance.HoldPause(this);
        SoundManager.self?.SetTeachAudioPlay(stage.audioClip);
        var bg = bgRTF?.SceneObject.GetComponent<Image>();
        if (stage.isBgTransparent && bg != null) bg.Color = bg.Color with { A = 0 };
    }

    private void PointHand(TeachStage stage, Transform target)
    {
        if (handParentRTF == null) return;
        var point = stage.isNeedSetPos ? Vector3.Transform(stage.pos, target.LocalToWorld) : target.Position;
        handParentRTF.Position = new Vector3(point.X, point.Y, handParentRTF.Position.Z);
        handParentRTF.SceneObject.SetActive(true);
        handParentRTF.SetAsLastSibling();
    }

    /// <summary>The target goes home where it was on screen, at scale one, after the sibling it followed; the step's pause is given back.</summary>
    private void PutBack()
    {
        var stage = curTeachStage;
        var step = stage?._teachStep;
        isTeaching = false;
        curTeachStage = null;
        if (stage == null || step == null) return;
        var target = step.TeachTF;
        var home = step.OriginalParentTF;
        if (target.IsAlive() && target!.Parent == thisTF && home.IsAlive())
        {
            target.SetParent(home, true);
            if (step.setSortingOrder) TeachSorting.Set(target, step.oriSortingOrder);
            target.LocalScale = Vector3.One;
            target.SiblingIndex = step.OriginalTopTF.IsAlive() && step.OriginalTopTF!.Parent == home ? step.OriginalTopTF.SiblingIndex + 1 : 0;
        }
        if (stage.isPause) UIManager.mInstance.ReleasePause(this);
    }

    // Closed some other way (a scene load, closing every panel): the lifted target must not go down with the overlay.
    protected override void OnDisable()
    {
        if (isTeaching) PutBack();
    }
}
