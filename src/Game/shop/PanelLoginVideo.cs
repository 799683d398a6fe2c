using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Video;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Shop;

/// <summary>The login video offer: a short local clip, and a rewarded video for coins, diamonds and stamina.</summary>
public class PanelLoginVideo : Behaviour
{
    public SceneObject? btnWatchVideo;
    public SceneObject? btnCancel;
    public VideoPlayer? player;
    public string videoName = "";

    protected override void Awake() => SetVideoPlayer();

    protected override void Start()
    {
        foreach (var button in new[] { btnWatchVideo, btnCancel })
            if (button != null) EventTriggerListener.Get(button).SetEventHandle(EnumTouchEventType.OnClick, OnButtonClick);
    }

    private void OnButtonClick(SceneObject listener, object? args, object[] parameters)
    {
        if (listener == btnWatchVideo) OnClickWatchVideo();
        else if (listener == btnCancel) OnClickBack();
    }

    public void SetVideoPlayer()
    {
        if (player == null) return;
        player.Url = StreamingAssets.Path + "/" + videoName;
        player.Prepare();
        player.Play();
    }

    /// <summary>The video's reward is granted only once it was watched to the end; the offer then closes.</summary>
    public void OnClickWatchVideo()
    {
        var data = DataManager.Instance;
        data?.OnVideoGiftPackgeClick((int)VideoWatchPos.LoginVideo, pos =>
        {
            data.WatchVideoGetAward(pos);
            OnClickBack();
        });
    }

    public void OnClickBack()
    {
        SoundManager.self?.SetEffectAC(SoundManager.self.exit);
        UIManager.mInstance.CloseUI(EnumUIType.PanelLoginVideo);
    }
}
