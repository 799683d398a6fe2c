/*
 * Changes the current hero and moves between the plain view, the upgrade view and the main screen.
 * Step and OnclickRole write the new index to Data.curPlayerI, then redraw and have the showroom
 * change its model. EnterUpgrade and LeaveUpgrade mirror each other in camera, isUpdate flag,
 * upgrade panel and title, so a change to one usually needs its counterpart in the other.
 * OnClickBack undoes one layer at a time: the upgrade view first, then the screen.
 */
using Lanestrike.Ui;

namespace Lanestrike.Menus.Heroes;

public partial class PanelSelectZorvane
{
    public const string TitleSelect = "角色选择";
    public const string TitleUpgrade = "角色升级";

    /// <summary>A show animation of the current model, when it stands idle outside the upgrade view.</summary>
    public void OnClickPoint()
    {
        var model = CurrentModel;
        // Requiring Idle keeps a tap from cutting off an animation that is already playing. Update
        // calls this method too, after a spell of idling.
        if (isUpdate || model == null || !model.curAnimatorStateInfo.IsName("Idle")) return;
        // About half the calls play ShowTime; the others play a move chosen by hero, with Attack
        // for those not listed.
        if (World.Random.Value > 0.5f) model.SetAnimParam(UiPlayerState.ShowTime);
        else
            model.SetAnimParam(Data.curPlayerI switch
            {
                4 => UiPlayerState.FlyUp,
                3 => UiPlayerState.ShowWing,
                _ => UiPlayerState.Attack,
            });
    }

    public void OnClickBefore() => Step(-1);

    public void OnClickNext() => Step(+1);

    private void Step(int direction)
    {
        if (Lanestrike.Ui.Version.mInstance.IsApply) return;
        selectRoleTip?.SetActive(false);
        int n = RosterLength;
        // The second + n is needed because % keeps the sign in C#. With six heroes, stepping back
        // from 0 gives -1 % 6 = -1, then 5; stepping on from 5 gives 0.
        Data.curPlayerI = ((Data.curPlayerI + direction) % n + n) % n;
        if (isUpdate)
        {
            if (direction < 0) panelZorvaneUpdate?.OnClickBefore();
            else panelZorvaneUpdate?.OnClickNext();
        }
        UpdateDisplay();
        var stage = SelectManager.self;
        stage?.ChangeRole(isUpdate);
        // The pose is set after ChangeRole, so that it applies to the new model. The upgrade view
        // holds the model still, as Update also enforces.
        if (!isUpdate) stage?.SetComeIn();
        else stage?.SetOnlyIdle();
    }

    public void OnclickRole(int i)
    {
        if (Lanestrike.Ui.Version.mInstance.IsApply) return;
        selectRoleTip?.SetActive(false);
        // A tap on the current hero or an index outside the roster changes nothing beyond hiding
        // the tip above.
        if (i == Data.curPlayerI || i < 0 || i >= RosterLength) return;
        Data.curPlayerI = i;
        var stage = SelectManager.self;
        stage?.ChangeRole(isUpdate);
        UpdateDisplay();
        if (panelZorvaneUpdate != null && panelZorvaneUpdate.SceneObject.ActiveInHierarchy) panelZorvaneUpdate.OnclickProsperity();
        else stage?.SetComeIn();
        if (isUpdate) stage?.SetOnlyIdle();
    }

    /// <summary>
    /// Acts as a toggle. UpdateDisplay hides the tip as well, so it does not stay open over another
    /// hero.
    /// </summary>
    public void OnclickTip()
    {
        if (obj_Tip == null) return;
        if (obj_Tip.ActiveSelf)
        {
            obj_Tip.SetActive(false);
            return;
        }
        obj_Tip.SetActive(true);
        int h = Data.curPlayerI;
        if (txt_Tips != null && h < stringArray.Length) txt_Tips.Content = stringArray[h];
    }

    public void OnClickOpenLevelUp() => EnterUpgrade(true);

    public void OnClickLevelUp() => EnterUpgrade(false);

    /// <summary>
    /// Neither button raises the level here; they open the upgrade view. When it is open already,
    /// only the sound, redraw and log entry remain. The open button alone can end the guide's
    /// level-up step.
    /// </summary>
    private void EnterUpgrade(bool fromOpenButton)
    {
        MenuSound.Effect(s => s.level);
        if (!isUpdate)
        {
            SelectManager.self?.UpdateCamera(Goalv3MoveCamera, true);
            // Set before the redraw below, because StartRedrawTutorials starts the upgrade0 step
            // only while this is false.
            isUpdate = true;
            self?.SetActive(false);
            AnimatorShow?.SetActive(false);
            if (textTitle != null) textTitle.Content = TitleUpgrade;
            if (fromOpenButton && Data.savePassChapterI == 2 && Data._savePlayers[0].level <= 2) Data.SetEndTeach();
            Reveal();
        }
        UpdateDisplay();
        Logment.Instance.SetPageLog(false, "角色界面", "升级按钮", UIManager.mInstance.beforePanelName);
    }

    /// <summary>
    /// Hides the level-up button and returns it after 0.1 seconds, if the hero is owned and below
    /// the limit of the present row.
    /// </summary>
    private void Reveal()
    {
        btnLevelUp2?.SetActive(false);
        panelZorvaneUpdate?.SceneObject.SetActive(true);
        if (Lanestrike.Ui.Version.mInstance.IsApply)
            for (int i = 0; i < 3; i++) At(points2, i)?.SetActive(false);
        var hero = Hero;
        var row = RoleRow(Data.curPlayerI, hero.level);
        if (!hero.isHave || row == null || hero.level >= row.levelLimit) return;
        Tool.SetCoroutine(this, () => btnLevelUp2?.SetActive(true), 0.1f, false);
    }

    /// <summary>
    /// The flag is cleared and the upgrade area hidden before UpdateDisplay, which would otherwise
    /// redraw that area and hold back the plain view's guide steps.
    /// </summary>
    private void LeaveUpgrade()
    {
        SelectManager.self?.UpdateCamera(Oriv3MoveCamera, false);
        isUpdate = false;
        panelZorvaneUpdate?.SceneObject.SetActive(false);
        self?.SetActive(true);
        AnimatorShow?.SetActive(true);
        if (Data.savePassChapterI < 0) Data.ShowFinger(tipInfoStart);
        if (textTitle != null) textTitle.Content = TitleSelect;
        UpdateDisplay();
    }

    public void OnClickBack()
    {
        MenuSound.Effect(s => s.exit);
        if (UIManager.mInstance.IsOpen(EnumUIType.PanelTutorial)) Data.SetEndTeach();
        // Once hero 0 is past level 2, the guide moves on to startGame0. The short delay puts its
        // start after the SetEndTeach above.
        if (Data.savePassChapterI == 2 && Data._savePlayers[0].level > 2)
            Tool.SetCoroutine(this, () => Data.SetStartTeach(startGame0), 0.2f, false);
        if (isUpdate)
        {
            LeaveUpgrade();
            return;
        }
        // The showroom closes only if the main screen really took over.
        if (UIManager.mInstance.SwitchUI(EnumUIType.PanelSelectZorvane, EnumUIType.PanelMain)) SelectManager.self?.Close();
    }
}
