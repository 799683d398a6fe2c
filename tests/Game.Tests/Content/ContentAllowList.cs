namespace Lanestrike.Game.Tests.Content;

/// <summary>
/// Reference fields the content may leave unset for now, each with the reason. Most wait for the
/// issue that builds what uses them; the entry goes when that lands (the check fails on entries
/// that no template leaves unset any more).
/// </summary>
public static class ContentAllowList
{
    public static readonly IReadOnlyDictionary<string, string> Entries = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        // Filled while the game runs: boards, blockers and tentacle markers register themselves, grabs add to the list.
        ["LevelManger.groundBoards"] = "filled at run time by each GroundBoard",
        ["LevelManger.blockColliders"] = "filled at run time by each BlockCollider",
        ["LevelManger.tentacleSpawnPos"] = "filled at run time by each TentacleSpawnPos marker (issue 28)",
        ["Enemy.objInRoleList"] = "filled at run time by grabbing steps",
        ["PanelShowTips.specialAniList"] = "the live toasts, filled at run time",

        // Empty by design where it is empty (checked against what reads it).
        ["ShopItem.obj_buy"] = "only the daily fragment's cell has the marks (ShopTests checks that cell)",
        ["ShopItem.obj_haveBuy"] = "only the daily fragment's cell has the marks (ShopTests checks that cell)",
        ["ColliderAttack.attackCollidersIns"] = "a step spawns templates or switches on its own colliders; the enemy swings use the colliders",
        ["ColliderAttack.attackColliders"] = "a step spawns templates or switches on its own colliders; the flying wave is spawned",
        ["Player.adsorbSkillObj"] = "only the starting hero's dash carries a vortex",
        ["Player.catchLightingTfs"] = "only the heroes whose skills grab light the grab",
        ["Player.specialSkill"] = "only the heroes with the kick combo have a special timeline",
        ["Enemy.Jumpattacks"] = "only the hero's jump combo reads it",
        ["Enemy.hurtSkills"] = "read only when a kind has four or more hurt timelines; the ground fighters have none",
        ["BtnControlGame.btnEnlarge"] = "read only by Enlarge and ReturnSizeAll, which nothing calls",
        ["BtnControlGame.btnBuff"] = "nothing in the game names a buff these buttons explain; no starter level has one",
        ["TipInfo.TipBrother"] = "optional: without it the bubble goes last under its parent, as the first-run tips want",
        ["GamePanel.imgBuff"] = "the info images of the buff buttons above",
        ["UIRole.WingEffectTf"] = "only the showcase models with wings have it",
        ["UIRole.FlyingEffectTf"] = "only the showcase models with a fly show have it",
        ["UIRole.BlackSword"] = "read only with HandSword, for a model that swaps a back sword into its hand; no showcase hero does",
        ["UIRole.HandSword"] = "read only with BlackSword, as above",
        ["UIRole.selfCameraTf"] = "read only when the model has its own come-in camera (isHaveSelfCamera); no showcase hero has",

        // Pets.
        ["GamePanel.btnBigPet"] = "issue 25 (pet switch buttons)",
        ["GamePanel.btnSmallPet"] = "issue 25 (pet switch buttons)",
        ["GamePanel.btnBigZorvane"] = "issue 25 (hero/pet switch buttons)",
        ["GamePanel.btnSmallZorvane"] = "issue 25 (hero/pet switch buttons)",
        ["GamePanel.xuetiao"] = "issue 25 (blocks toggled by the pet switch)",
        ["GamePanel.timeBar"] = "issue 25 (blocks toggled by the pet switch)",
        ["GamePanel.effectCallPet"] = "issue 25 (pet call effect)",
        ["GamePanel.imgChangeTimes"] = "issue 25 (switch-count marks by pet level)",
        ["GamePanel.imgChangeTotalTimes"] = "issue 25 (switch-count marks by pet level)",
        ["GamePanel.imgHeadPet"] = "issue 25 (pet portraits)",
        ["SelectManager.pet"] = "issue 25 (pet showcase templates)",
        ["UIRole.objPetQ"] = "issue 25 (pet show)",
        ["GameSceneManager.guidePetDoor"] = "issue 25 (the pet tutorial's door, shown while no pet is owned)",
        ["GameSceneManager.guidePetPeiYangCao"] = "issue 25 (the pet tutorial's incubator)",
        ["UIRole.ChangeEffect"] = "issue 25 (the pet's grow effect)",

        // Bosses, quick-time events and the boss challenge.
        ["GamePanel.goMonstHp"] = "issue 27 (boss health bar)",
        ["GamePanel.objBossHp"] = "issue 27 (boss health bar)",
        ["GamePanel.imgBossHp"] = "issue 27 (boss health bar)",
        ["GamePanel.textBossName"] = "issue 27 (boss health bar)",
        ["BtnControlGame.btnQte"] = "issue 28 (quick-time prompt)",
        ["BtnControlGame.btnSky"] = "issue 28 (quick-time tap area)",
        ["Player.qteCamera"] = "issue 28 (quick-time camera)",
        ["Enemy.qteCamera"] = "issue 28 (quick-time camera)",
        ["Enemy.qteDownEffect"] = "issue 28 (quick-time finish effect)",
        ["Player.BindObjEffect"] = "issue 28 (swallow hold effect)",
        ["Player.IceShakeAnimator"] = "issue 28 (frozen hold shake)",
        ["Player.ParabolaMoveTF"] = "issue 28 (thrown by a boss)",
        ["RoleItem.panelBoss"] = "issue 28 (boss challenge panel)",
        ["BtnControlSelectChapter.btnBossChallenge"] = "issue 28 (boss challenge entry)",
        ["BtnControlSelectChapter.imgBossChallenge"] = "issue 28 (boss challenge entry)",

        // Other screens, modes and enemy kinds.
        ["RoleItem.panelGold"] = "issue 34 (gold-dungeon entry)",
        ["BtnControlChapterGoal.panelChapterGoal"] = "issue 34 (the older level-preparation panel)",
        ["BtnControlSelectChapter.btnParadiseLost"] = "issue 34 (side modes)",
        ["BtnControlSelectChapter.imgParadiseLost"] = "issue 34 (side modes)",
        ["BtnControlSelectChapter.btnAchievement"] = "issue 35 (achievement panel)",
        ["BtnControlSelectChapter.btnDraw"] = "issue 33 (lottery panel)",
        ["BtnControlSelectChapter.leftDown"] = "issue 33 (the corner group of the lottery and achievement buttons)",
        ["DataManager.BoxObj"] = "issue 35 (in-level treasure box)",

        // Tutorials.
        ["GamePanel.tutorialClimbForward"] = "issue 23 (the first climb wall and its step)",
        ["GamePanel.tutorialClimbCorss"] = "issue 23 (the first climb wall and its step)",
        ["GamePanel.tutorialPetSkill"] = "issue 25 (the pet-skill button the step lights)",
        ["GamePanel.tutorialChangePet"] = "issue 25 (the partner-swap button the step lights)",

        // The seven-day login's 3D view: the login panel is not built yet.
        ["Canvas3DManager.tf3DPanelSeven"] = "the seven-day login panel (not built yet) puts its 3D view here",
        ["Canvas3DManager.obj_PanelSeven"] = "the seven-day login panel (not built yet)",
        ["Canvas3DManager.cameraSeven"] = "the seven-day login panel's camera (not built yet); the dialog view needs none",

        // Level mechanisms and the level map.

        // Effects, cameras and looks of built fights.
        ["GetHurt.myAnimator"] = "issue 19 (hurt numbers that pop and drift)",
        ["Enemy.effectInBody"] = "issue 19 (hit effects)",
        ["Enemy.cameraShark"] = "issue 23 (camera shakes)",
        ["Enemy.comeCamera"] = "issue 23 (scripted camera moves)",
        ["Enemy.comeCameraAnimator"] = "issue 23 (scripted camera moves)",
        ["Player.NeedHideEffect"] = "issue 19 (hero effects hidden on a switch)",
        ["Player.WinCameraTF"] = "issue 23 (scripted camera moves)",
        ["Player.ComeInCameraTF"] = "issue 23 (scripted camera moves)",
        ["Player.CominSkill"] = "issue 21 (hero entrance skill steps)",
        ["UIRoleSkill.Jumpattacks"] = "the trial screen's preview shows only skills, never an attack",
        ["UIRoleSkill.attacks"] = "the trial screen's preview shows only skills, never an attack",

        // Redeem codes.
    };
}
