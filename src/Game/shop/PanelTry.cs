using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Shop;

/// <summary>
/// The in-level offer of a hero the player does not own yet: accepting lends it at level 10 with
/// three stars for the rest of the level. The back key cannot dismiss the offer.
/// </summary>
public class PanelTry : Behaviour
{
    public const int LentLevel = 10;
    public const int LentStars = 3;

    public SceneObject?[] Allroles = [];
    public SceneObject? btnTry;
    public int curRoleId;

    protected override void Start()
    {
        if (btnTry != null) EventTriggerListener.Get(btnTry).SetEventHandle(EnumTouchEventType.OnClick, (_, _, _) => OnclickTry());
    }

    protected override void OnEnable() => UIManager.mInstance.AddBackAction(this, OnClickBack);

    protected override void OnDisable() => UIManager.mInstance.RemoveBackAction(this, OnClickBack);

    public void Init(int roleId)
    {
        curRoleId = roleId;
        for (int i = 0; i < Allroles.Length; i++) Allroles[i]?.SetActive(i == roleId);
    }

    /// <summary>Lends the hero and puts it on the field in place of the current one; the player's own record is kept for the level's end.</summary>
    public void OnclickTry()
    {
        var data = DataManager.Instance;
        if (data == null || curRoleId < 0 || curRoleId >= data._savePlayers.Length) return;
        SoundManager.self?.SetEffectAC(SoundManager.self.exit);
        UIManager.mInstance.CloseUI(EnumUIType.PanelTry);
        var hero = data._savePlayers[curRoleId];
        data.roleTryBefore ??= new RoleTryBefore
        {
            roleId = curRoleId,
            level = hero.level,
            stageI = hero.stageI,
            curPlayerI = data.curPlayerI,
            curPlayerArray = (int[])data.curPlayerArray.Clone(),
        };
        data.isGameRoleTry = true;
        data.curPlayerI = curRoleId;
        data.curPlayerArray = [curRoleId, -1];
        hero.level = LentLevel;
        hero.stageI = LentStars;
        if (Player.Instance.IsAlive()) Player.Instance!.SceneObject.SetActive(false);
        GameSceneManager.Instance?.InitPlayer();
        UIManager.mInstance.GetUI<GamePanel>(EnumUIType.GamePanel)?.UpdateDisplay();
    }

    public void OnClickBack() { }
}
