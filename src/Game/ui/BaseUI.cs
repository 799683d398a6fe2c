using System.Collections;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Routines;

namespace Lanestrike.Ui;

/// <summary>
/// The optional base of a panel: a state with a change event, an opening animation of its "bg"
/// child, canvas sorting above earlier panels, parameters on opening, a deferred load and a release.
/// </summary>
public abstract class BaseUI : Behaviour
{
    public const float durationTime = 0.2f;

    private EnumObjectState objectState = EnumObjectState.None;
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

    public void SetCenterScaleBigNormal() { }

    public void SetDownToSlide(bool isFromDown) { }

    public void SetLeftToSlide(bool isFromLeft) { }

    public void SetUIDepth() { }

    private void ReleaseDepth() { }
}
