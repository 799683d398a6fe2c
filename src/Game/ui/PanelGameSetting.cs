/*
 * Runs the settings panel, with its option, help and about pages, of which ShowPage leaves one
 * visible. Awake builds the language rows and fills the texts, and Start sets the sound icons and
 * scheme toggles from the stored state. Sound and language changes take effect at once, whereas
 * the control scheme is stored only by OnClickSure. Leaving through BtnBack therefore drops a
 * changed scheme.
 */
using System.Collections;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Routines;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Widgets;
using Lanestrike.Level;
using Lanestrike.Menus.Heroes;
using Lanestrike.Sdk;

namespace Lanestrike.Ui;

/// <summary>The settings panel: all sound on or off, the control scheme, the language list, help and about pages.</summary>
public class PanelGameSetting : Behaviour
{
    public const string LanguageChildPath = "UI/LanguageChild";
    public const float ContentTop = 83.9f;

    public Transform? panelOption, panelAbout, panelHelp;
    public Transform? musicOn, musicOff;
    public Toggle? togForward, togCross;
    public Transform? tfContent;
    public Text? helpContent, aboutContent;
    public Transform? moreTF;
    /// <summary>
    /// A name's index is also its LanguageEnum value, as the cast in InitLanguage shows, so the
    /// order here must follow that enum.
    /// </summary>
    public string[] GameLanguages = ["English", "简体中文"];
    public RectTransform? LanguageRoot;
    public Transform? LanguageLayer;

    private static DataManager Data => DataManager.Instance!;

    protected override void Awake()
    {
        InitLanguage();
        if (helpContent != null) helpContent.Content = LTavrino.GetHelp();
        if (aboutContent != null) aboutContent.Content = LTavrino.GetAbout();
        moreTF?.SceneObject.SetActive(LTavrino.HaveMoreGame());
    }

    protected override void Start()
    {
        ShowSoundFaces();
        // Only scheme 2 ticks the cross toggle; a player with no scheme yet, or a missing
        // DataManager, gets forward. Setting the toggles without notification keeps this from
        // looking like a player's choice.
        var cross = DataManager.Instance?.controlKind == 2;
        if (cross) togCross?.SetIsOnWithoutNotify(true);
        else togForward?.SetIsOnWithoutNotify(true);
    }

    /// <summary>
    /// The back key runs the latest back action of the top panel, so it takes the same path as the
    /// back button, click sound included. OnDisable must remove the same method.
    /// </summary>
    protected override void OnEnable() => UIManager.mInstance.AddBackAction(this, BtnBack);

    protected override void OnDisable() => UIManager.mInstance.RemoveBackAction(this, BtnBack);

    private void InitLanguage()
    {
        if (LanguageRoot == null || LanguageLayer == null) return;
        // The list's height grows by 43 for each language, so the two default names give 86.
        LanguageRoot.SizeDelta = new System.Numerics.Vector2(156, 43 * GameLanguages.Length);
        var row = World.Assets.Load<Template>(LanguageChildPath);
        var group = LanguageLayer.SceneObject.GetComponent<ToggleGroup>();
        var current = (int)(DataManager.Instance?.GetCurrentLanguage() ?? 0);
        // A missing row template skips the loop but still reaches the line that hides the list.
        for (int i = 0; row != null && i < GameLanguages.Length; i++)
        {
            var child = World.Instantiate(row, parent: LanguageLayer);
            child.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            child.Transform.LocalScale = System.Numerics.Vector3.One;
            var label = child.Transform.Find("Label")?.SceneObject.GetComponent<Text>();
            if (label != null) label.Content = GameLanguages[i];
            var toggle = child.GetComponent<Toggle>();
            if (toggle != null)
            {
                toggle.Group = group;
                // Ticks the current language without notification, so building the list doesn't
                // start a language change.
                toggle.SetIsOnWithoutNotify(i == current);
            }
            child.SetActive(true);
        }
        LanguageRoot.SceneObject.SetActive(false);
    }

    private void ShowSoundFaces()
    {
        bool on = SoundManager.beAllSoundPlay;
        musicOn?.SceneObject.SetActive(on);
        musicOff?.SceneObject.SetActive(!on);
    }

    private static void Click() => MenuSound.Effect(s => s.exit);

    public void BtnSound()
    {
        Click();
        var sound = SoundManager.self;
        // Sound that is on gets stopped. Sound that is off is started again together with the
        // background track, or, with no SoundManager present, only the flag is set.
        if (SoundManager.beAllSoundPlay) sound?.SetAllSoundStop();
        else if (sound != null)
        {
            sound.SetAllSoundPlay();
            sound.SetPlayBgAC(sound.bg_miracal);
        }
        else SoundManager.beAllSoundPlay = true;
        // Must follow the switch, because the icons are read from the flag.
        ShowSoundFaces();
        ShowPage(panelOption);
    }

    public void BtnHelp() { Click(); ShowPage(panelHelp); }

    public void BtnAbout() { Click(); ShowPage(panelAbout); }

    public void BtnConfirmHelp() { Click(); ShowPage(panelOption); }

    public void BtnConfirmAbout() { Click(); ShowPage(panelOption); }

    public void OnClickBackOption() { Click(); ShowPage(panelOption); }

    public void BtnMore() => LTavrino.StartMoreGame();

    public void BtnBack()
    {
        Click();
        UIManager.mInstance.CloseUI(EnumUIType.PanelGameSetting);
    }

    /// <summary>Stores the ticked scheme (neither ticked: the stored one stays) and closes; the level's pads follow on its next start.</summary>
    public void OnClickSure()
    {
        Click();
        var data = Data;
        if (togForward is { IsOn: true }) data.controlKind = 1;
        else if (togCross is { IsOn: true }) data.controlKind = 2;
        data.SetSaveData();
        UIManager.mInstance.CloseUI(EnumUIType.PanelGameSetting);
    }

    public void OnClickMoveDown() => StartRoutine(SlowMove());

    private IEnumerator SlowMove()
    {
        // Moves the content up by 100 units per second until it reaches ContentTop: from 0 that
        // takes about 0.84 seconds. The last step may overshoot slightly, as the position isn't
        // clamped.
        while (tfContent != null && tfContent.LocalPosition.Y < ContentTop)
        {
            tfContent.SetLocalPositionY(tfContent.LocalPosition.Y + 100 * World.Time.DeltaTime);
            yield return null;
        }
    }

    public void OnLanguageClick() => LanguageRoot?.SceneObject.SetActive(!LanguageRoot.SceneObject.ActiveSelf);

    public void SetGameLanguage(bool isOn, int id)
    {
        // A toggle reports being switched off as well; only the one switched on may start a
        // language change.
        if (isOn) StartRoutine(SelectLanguage(id));
    }

    private IEnumerator SelectLanguage(int lan)
    {
        var spinner = UIStart.instance?.circlePanel;
        spinner?.SetActive(true);
        // The language changes right away; the one-second wait after it only keeps the spinner and
        // the list on screen.
        Data.SetGameLanguage((LanguageEnum)lan);
        yield return new WaitForSeconds(1f);
        spinner?.SetActive(false);
        LanguageRoot?.SceneObject.SetActive(false);
    }

    private void ShowPage(Transform? page)
    {
        // Unset pages are skipped, and passing null hides every page that is set.
        foreach (var p in new[] { panelOption, panelAbout, panelHelp }) p?.SceneObject.SetActive(p == page);
    }
}
