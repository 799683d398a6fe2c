using System.Collections;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Ui;

/// <summary>A skip button over a level's cutscene: the cutscene jumps to its end and the level goes on as if it had finished.</summary>
public class PanelPassCG : Behaviour
{
    public SceneObject? btnPassCG;

    protected override void Start()
    {
        if (btnPassCG != null) EventTriggerListener.Get(btnPassCG).SetEventHandle(EnumTouchEventType.OnClick, (_, _, _) => OnClickPassCG());
        var ui = UIManager.mInstance;
        if (ui.IsOpen(EnumUIType.PanelLoading)) ui.CloseUI(EnumUIType.PanelLoading);
    }

    /// <summary>Skips the playing cutscene; with none playing nothing changes.</summary>
    public void OnClickPassCG() => LevelManger.Instance?.cinemaMgrPlaying?.QuitCG();

    /// <summary>Leaves the level for hero selection.</summary>
    public void PassCG() => StartRoutine(StartGoBackCapter());

    private IEnumerator StartGoBackCapter()
    {
        var ui = UIManager.mInstance;
        ui.OpenUI(EnumUIType.PanelLoading);
        DataManager.Instance?.UIPool?.SetHideAll();
        var loading = ui.GetUI<PanelLoading>(EnumUIType.PanelLoading);
        if (loading != null) yield return StartRoutine(loading.StartLoadScene("Clear"));
        if (ui.IsOpen(EnumUIType.PanelLoading)) ui.CloseUI(EnumUIType.PanelLoading);
        ui.CloseUI(EnumUIType.PanelPassCG);
        ui.OpenUI(EnumUIType.PanelSelectZorvane);
        var sound = SoundManager.self;
        sound?.SetPlayBgAC(sound.bg_miracal);
    }
}
