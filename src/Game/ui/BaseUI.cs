using System.Collections;
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Routines;
using Lanestrike.Engine.Tweens;
using Lanestrike.Engine.UI;

namespace Lanestrike.Ui;

/// <summary>
/// The optional base of a panel: a state with a change event, an opening animation of its "bg"
/// child, canvas sorting above earlier panels, parameters on opening, a deferred load and a release.
/// </summary>
public abstract class BaseUI : Behaviour
{
    public const float durationTime = 0.2f;

    private EnumObjectState objectState = EnumObjectState.None;
    private RectTransform? cachedRectTransform;
    private Canvas[]? canvass;
    protected EnumUIShowAnimStyle animationStyle = EnumUIShowAnimStyle.Normal;

    public event StateChangedEvent? StateChanged;

    public EnumObjectState mObjectState
    {
        get => objectState;
        protected set
        {
            if (objectState == value) return;
            var old = objectState;
            objectState = value;
            StateChanged?.Invoke(this, value, old);
        }
    }

    public EnumUIShowAnimStyle AnimationStyle => animationStyle;

    public abstract EnumUIType GetUIType();

    protected override void Awake()
    {
        mObjectState = EnumObjectState.Initial;
        OnAwake();
        ShowUI();
    }

    protected override void Start() => OnStart();

    protected override void Update()
    {
        if (objectState == EnumObjectState.Ready) OnUpdate(World.Time.DeltaTime);
    }

    protected virtual void OnStart() { }

    protected virtual void OnAwake()
    {
        mObjectState = EnumObjectState.Loading;
        OnPlayOpenUIAudio();
    }

    protected virtual void OnUpdate(float deltaTime) { }

    protected virtual void OnRelease() => OnPlayCloseUIAudio();

    protected virtual void OnPlayOpenUIAudio() { }

    protected virtual void OnPlayCloseUIAudio() { }

    protected virtual void SetUI(object[]? uiParams) => mObjectState = EnumObjectState.Loading;

    protected virtual void SetUIparam(object[]? uiParams) { }

    protected virtual void OnLoadData() { }

    /// <summary>Called by the panel manager once the panel is under the canvas.</summary>
    public void SetUIWhenOpening(object[]? uiParams)
    {
        SetUI(uiParams);
        SetUIDepth();
        CoroutineController.mInstance.StartRoutine(AsyncOnLoadData());
    }

    private IEnumerator AsyncOnLoadData()
    {
        yield return new WaitForSeconds(0);
        if (!this.IsAlive() || objectState != EnumObjectState.Loading) yield break;
        OnLoadData();
        mObjectState = EnumObjectState.Ready;
    }

    public void Release()
    {
        ReleaseDepth();
        mObjectState = EnumObjectState.Closing;
        World.Destroy(SceneObject);
        OnRelease();
    }

    public void SetNormal() { }

    public void ShowUI()
    {
        switch (animationStyle)
        {
            case EnumUIShowAnimStyle.Normal: SetNormal(); break;
            case EnumUIShowAnimStyle.CenterScaleBigNormal: SetCenterScaleBigNormal(); break;
            case EnumUIShowAnimStyle.TopToSlide: SetDownToSlide(false); break;
            case EnumUIShowAnimStyle.DownToSlide: SetDownToSlide(true); break;
            case EnumUIShowAnimStyle.LeftToSlide: SetLeftToSlide(true); break;
            case EnumUIShowAnimStyle.RightToSlide: SetLeftToSlide(false); break;
            default: DebugUtil.Error("The animationStyle is not correct!", true); break;
        }
    }

    /// <summary>The "bg" child, target of the opening animation.</summary>
    public RectTransform? mCachedRectTransform
    {
        get
        {
            if (!cachedRectTransform.IsAlive()) cachedRectTransform = Transform.Find("bg") as RectTransform;
            return cachedRectTransform;
        }
    }

    public void SetCenterScaleBigNormal()
    {
        var bg = mCachedRectTransform;
        if (bg == null) return;
        bg.LocalScale = Vector3.Zero;
        bg.ScaleTo(Vector3.One, durationTime);
    }

    public void SetDownToSlide(bool isFromDown)
    {
        var bg = mCachedRectTransform;
        if (bg == null) return;
        var start = bg.AnchoredPosition3D with { Y = isFromDown ? -540 : 540 };
        var end = start with { Y = 0 };
        bg.AnchoredPosition3D = start;
        bg.Anchor3DTo(end, durationTime);
    }

    public void SetLeftToSlide(bool isFromLeft)
    {
        var bg = mCachedRectTransform;
        if (bg == null) return;
        var start = bg.AnchoredPosition3D with { X = isFromLeft ? -960 : 960 };
        var end = start with { X = 0 };
        bg.AnchoredPosition3D = start;
        bg.Anchor3DTo(end, durationTime);
    }

    /// <summary>Sorts this panel's canvases above every panel base still open, inner ones above outer ones.</summary>
    public void SetUIDepth()
    {
        canvass = GetComponentsInChildren<Canvas>(true);
        var ui = UIManager.mInstance;
        for (int k = 1; k <= canvass.Length; k++)
        {
            canvass[k - 1].OverrideSorting = true;
            canvass[k - 1].SortingOrder = ui.mMaxSortingOrder + k;
        }
        ui.mMaxSortingOrder += canvass.Length;
    }

    private void ReleaseDepth()
    {
        if (canvass == null) return;
        UIManager.mInstance.mMaxSortingOrder -= canvass.Length;
        canvass = null;
    }
}
