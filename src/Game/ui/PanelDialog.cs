using System.Collections;
using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Routines;
using Lanestrike.Engine.UI;
using Lanestrike.Hud;
using Lanestrike.Level;

namespace Lanestrike.Ui;

/// <summary>
/// A level's story dialog between portraits: pauses the game, shows one line at a time on the
/// speaker's side, moves on after the line's time or the next button, and at the end gives the
/// game back or, after a chapter's closing dialog, opens the success panel.
/// </summary>
public class PanelDialog : Behaviour
{
    public const string Stand = "Stand";
    public const float OpeningWait = 0.5f;
    public static readonly Engine.Maths.Color ShutEyes = new(0.62f, 0.62f, 0.68f);

    public static PanelDialog? self;

    public Text? textDialog;
    public SceneObject? left, right;
    public SceneObject?[] playerLeft = [], playerRight = [];
    public SceneObject? gObjPanel;
    public StroyDialog? stroyDialog;
    public int dialogIndex;
    public bool[] isGoingNext = new bool[3];

    /// <summary>Seconds between blinks of the speakers who blink, used in turn.</summary>
    public float[] blyTime = [];

    public readonly PortraitBlink blinkLeft = new(), blinkRight = new();

    private RoutineHandle? dialogRoutine;
    private bool isPlaying;

    protected override void Awake()
    {
        self = this;
        Lanestrike.Engine.World.RegisterStaticReset(typeof(PanelDialog), () => self = null);
    }

    protected override void OnDestroy()
    {
        if (self == this) self = null;
    }

    /// <summary>Starts the dialog of that level and moment when one is due; without one (or without a dialog list) nothing happens.</summary>
    public void Init(int chapterI, int dialogPath)
    {
        if (textDialog != null) textDialog.Content = "";
        left?.SetActive(false);
        right?.SetActive(false);
        stroyDialog = StoryDialogMgr.self?.beShowDialog(chapterI, (DialogPath)dialogPath);
        if (stroyDialog == null) return;
        isPlaying = true;
        UIManager.mInstance.HoldPause(this);
        UIManager.mInstance.OpenUI(EnumUIType.PanelJuqing);
        stroyDialog.beShow = true;
        dialogIndex = 0;
        dialogRoutine = StartRoutine(PlayDialog());
        CameraManager.Instance?.ShowCameraBlur(true);
    }

    public bool IsPlaying => isPlaying;

    /// <summary>
    /// Opens the 3D canvas's dialog view and starts the due dialog there; false, with the view
    /// closed again, when none is due or there is no dialog panel to show it.
    /// </summary>
    public static bool StartDue(int chapterI, DialogPath path)
    {
        if (StoryDialogMgr.self?.beShowDialog(chapterI, path) == null || Canvas3DManager.Instance == null) return false;
        Canvas3DManager.Instance.ChangeCamera(2);
        self?.Init(chapterI, (int)path);
        if (self is { isPlaying: true }) return true;
        Canvas3DManager.Instance.ChangeCamera(0);
        return false;
    }

    public void NextWord()
    {
        for (int i = 0; i < isGoingNext.Length; i++) isGoingNext[i] = true;
    }

    private IEnumerator PlayDialog()
    {
        gObjPanel?.SetActive(false);
        yield return Unscaled(OpeningWait);
        yield return Unscaled(OpeningWait);
        gObjPanel?.SetActive(true);
        var lines = stroyDialog!.dialogList;
        while (dialogIndex < lines.Length)
        {
            var line = lines[dialogIndex];
            ShowLine(line);
            float waited = 0;
            while (true)
            {
                if (isGoingNext[1])
                {
                    isGoingNext[1] = false;
                    break;
                }
                if (waited >= line.delaytime) break;
                yield return null;
                waited += World.Time.UnscaledDeltaTime;
            }
            dialogIndex++;
        }
        dialogRoutine = null;
        DialogEnd();
    }

    private IEnumerator Unscaled(float seconds)
    {
        for (float t = 0; t < seconds; t += World.Time.UnscaledDeltaTime) yield return null;
    }

    /// <summary>The speakers from the first machine role on blink; the others keep their eyes open.</summary>
    public static bool Blinks(DialogRole role) => role >= DialogRole.Jixie;

    protected override void Update()
    {
        float dt = World.Time.UnscaledDeltaTime;
        blinkLeft.Tick(dt, blyTime);
        blinkRight.Tick(dt, blyTime);
        ShowEyes(playerLeft, blinkLeft);
        ShowEyes(playerRight, blinkRight);
    }

    // A shut-eyed face is drawn darker for the moment of the blink.
    private static void ShowEyes(SceneObject?[] side, PortraitBlink blink)
    {
        foreach (var portrait in side)
        {
            if (portrait is not { ActiveSelf: true } || portrait.Transform.ChildCount == 0) continue;
            if (portrait.Transform.GetChild(0).SceneObject.GetComponent<Image>() is { } face)
                face.Color = blink.IsClosed ? ShutEyes : Engine.Maths.Color.White;
        }
    }

    private void SetBlinks(DialogDetails line)
    {
        (line.isLeft ? blinkLeft : blinkRight).Raise(Blinks(line.roleType));
        if (dialogIndex != 0 || stroyDialog!.dialogList.Length < 2) return;
        var second = stroyDialog.dialogList[1];
        (line.isLeft ? blinkRight : blinkLeft).Raise(Blinks(second.roleType));
        if (blinkLeft.isBlink) blinkRight.Restart();
    }

    private void ShowLine(DialogDetails line)
    {
        SetBlinks(line);
        if (textDialog != null) textDialog.Content = line.dialogTx;
        left?.SetActive(line.isLeft);
        right?.SetActive(!line.isLeft);
        var side = line.isLeft ? playerLeft : playerRight;
        for (int i = 0; i < side.Length; i++) side[i]?.SetActive(i == (int)line.roleType);
        int role = (int)line.roleType;
        if (role < 0 || role >= side.Length || side[role] is not { } portrait || portrait.Transform.ChildCount == 0) return;
        var animator = portrait.Transform.GetChild(0).SceneObject.GetComponent<Animator>();
        if (animator != null && !animator.GetCurrentAnimatorStateInfo(0).IsName(Stand)) animator.Play(Stand);
    }

    /// <summary>Ends the dialog at once (the skip button, or after the last line); a second call changes nothing.</summary>
    public void DialogEnd()
    {
        if (!isPlaying) return;
        isPlaying = false;
        StopRoutine(dialogRoutine);
        dialogRoutine = null;
        var ui = UIManager.mInstance;
        var path = stroyDialog?.dialogPath;
        if (path == DialogPath.Path_ChapterEnd)
        {
            ui.CloseUI(EnumUIType.GamePanel);
            ui.OpenUI(EnumUIType.PanelSuccess_New);
            SoundManager.self?.SetPlayBgAC(false);
        }
        ui.ReleasePause(this);
        ui.CloseUI(EnumUIType.PanelJuqing);
        Canvas3DManager.Instance?.ChangeCamera(0);
        if (path == DialogPath.Path_ChapterStart) AfterChapterStart();
        CameraManager.Instance?.ShowCameraBlur(false);
        if (path != DialogPath.Path_ChapterEnd && stroyDialog != null) OfferTrial(stroyDialog.trialRoleId);
    }

    // A story moment can lend a hero the player does not own yet.
    private static void OfferTrial(int roleId)
    {
        var data = DataManager.Instance;
        if (roleId < 0 || data == null || roleId >= data._savePlayers.Length || data._savePlayers[roleId].isHave) return;
        var ui = UIManager.mInstance;
        if (!ui.CanOpen(EnumUIType.PanelTry)) return;
        ui.OpenUI(EnumUIType.PanelTry);
        ui.GetUI<Shop.PanelTry>(EnumUIType.PanelTry)?.Init(roleId);
    }

    // The level goes on: its controls come back, and a player who never chose a scheme is shown the forward pad.
    private static void AfterChapterStart()
    {
        var game = UIManager.mInstance.GetUI<GamePanel>(EnumUIType.GamePanel);
        if (game == null) return;
        game.HideAllUI(false);
        var data = DataManager.Instance;
        if (data == null || data.controlKind != 0) return;
        data.controlKind = 1;
        data.SetSaveData();
        data.SetStartTeach(game.tutorialForward);
    }
}
