/*
 * Holds the list of content fields that may stay unset, each with the reason why. It is pure data:
 * one static dictionary, built when the class is first used and read by a check that compares it
 * with the templates. The reasons fall into a few kinds: fields filled while the game runs,
 * optional parts read only under some flag, parts that belong to another variant of a screen, and
 * parts waiting for a feature. An entry excuses a field by its name, not one template, so a new
 * template that forgets the same field passes as well.
 */
namespace Lanestrike.Game.Tests.Content;

/// <summary>
/// Reference fields the content may leave unset for now, each with the reason. Most wait for the
/// issue that builds what uses them; the entry goes when that lands (the check fails on entries
/// that no template leaves unset any more).
/// </summary>
public static class ContentAllowList
{
    /// <summary>
    /// A key is the type's name, a dot and the field's name, compared ordinally, so
    /// "Enemy.hurtSkills" and "Enemy.HurtSkills" would be different entries. Keys are plain strings
    /// the compiler does not check, so renaming a type or field means changing its key by hand.
    /// Entries are assigned through the indexer in order: writing a key again replaces the earlier
    /// reason without an error, so search the list before adding one. Some reasons point to a
    /// neighbour, such as "as above", and lose their meaning when moved away from it. The read-only
    /// interface offers callers no way to add exceptions while tests run.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Entries = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        // Filled while the game runs: boards, blockers and tentacle markers register themselves, grabs add to the list.
        ["LevelManger.groundBoards"] = "filled at run time by each GroundBoard",
        ["LevelManger.blockColliders"] = "filled at run time by each BlockCollider",
        ["LevelManger.tentacleSpawnPos"] = "filled at run time by each TentacleSpawnPos marker (issue 28)",
        ["Enemy.objInRoleList"] = "filled at run time by grabbing steps",
        // The coin monster is an enemy: its unset fields are the enemy's, with the enemy's reasons.
        ["PanelEnergyStone.ListStoneItem"] = "made at run time: the page creates its first tiles when it first shows",
        ["PanelShowTips.specialAniList"] = "the live toasts, filled at run time",
        ["LevelManger.db"] = "filled at run time by each boss building",
        ["Player.dynamicBuildings"] = "filled at run time by each building near the hero",
        ["BlackHole.attractEnemies"] = "the enemies a hole pulls, filled at run time",

        // Riding: the sled arrives in the level camera's view, and the shooter arenas have no doors (the view scrolls on).
        ["Vehicle.StartCamera"] = "the sled's arrival is seen through the level camera; no intro camera (issue 26)",
        ["EnemyCreat.DoorTFs"] = "a riding level's shooter arenas lock nothing: the view scrolls on (issue 26)",

        // World objects: optional parts, read only when a flag asks for them.
        ["CameraVisualSet.obj"] = "read only with isOtherCamera; the finishers blur the rig's own camera",
        ["ColliderCameraLook.stopPlayerTF"] = "an optional blocker; the door look holds the hero by stopping him",
        ["Organ.CameraLookTF"] = "read only with isNeedCamera; only the door switch looks at its door",
        ["SetGuide.lookatTarget"] = "read only with isLookat; the first level's arrow follows its line",
        ["GroundBoard.springPathLeft"] = "only the boards beside a raised board have springboards; level boards are crossed on foot",
        ["GroundBoard.springPathRight"] = "only the boards beside a raised board have springboards; level boards are crossed on foot",
        ["JumpBoard.left"] = "the first board of a chain has no left neighbour",
        ["JumpBoard.right"] = "the last board of a chain has no right neighbour",
        ["Enemy.jumpEffect"] = "the ground kinds ride springboards without an effect",
        ["Enemy.specialAttackCameraGoTf"] = "a dog's hold keeps the level's framing: no camera-in object (issue 30)",
        ["Enemy.specialAttackCameraBackTf"] = "a dog's hold keeps the level's framing: no camera-back object (issue 30)",
        ["Player.OpenDoorSkill"] = "the heroes show no extra effect while working a switch",
        ["Player.obj_DownEffect"] = "the heroes show no fall effect on a throw-back floor",
        ["Player.listRoleMesh"] = "taken from the body's meshes when the template lists none",

        // Empty by design where it is empty (checked against what reads it).
        ["ShopItem.obj_buy"] = "only the daily fragment's cell has the marks (ShopTests checks that cell)",
        ["ShopItem.obj_haveBuy"] = "only the daily fragment's cell has the marks (ShopTests checks that cell)",
        ["ColliderAttack.attackCollidersIns"] = "a step spawns templates or switches on its own colliders; the enemy swings use the colliders",
        ["ColliderAttack.attackColliders"] = "a step spawns templates or switches on its own colliders; the flying wave is spawned",
        ["Player.adsorbSkillObj"] = "only the starting hero's dash carries a vortex",
        ["Player.catchLightingTfs"] = "only the heroes whose skills grab light the grab",
        ["Player.specialSkill"] = "only the heroes with the kick combo have a special timeline",
        ["Enemy.Jumpattacks"] = "only the hero's jump combo reads it",
        ["PetSkill.Jumpattacks"] = "a skill pet only casts its skills",
        ["EquipWeapon.Weapon2"] = "the showroom blades are one piece each (HeroPropTests fills it)",
        ["EquipWeaponForRoVesh.weapon2"] = "the shared-base blades have no second mesh (HeroPropTests fills it)",
        ["SpaceShip.Jumpattacks"] = "the guarded ship never attacks",
        ["SpaceShip.bodyObjs"] = "no skill step hides the guarded ship",
        ["SpaceShip.shadowTf"] = "the guarded ship stands on its own stand and casts no moving shadow",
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
        ["UIRole.objPetQ"] = "only the pet models have the show ring",
        ["GameSceneManager.guidePetDoor"] = "issue 25 (the pet tutorial's door, shown while no pet is owned)",
        ["GameSceneManager.guidePetPeiYangCao"] = "issue 25 (the pet tutorial's incubator)",
        ["UIRole.ChangeEffect"] = "only the pet models have the grow effect",

        // Bosses, quick-time events and the boss challenge.
        ["Enemy.qteCamera"] = "issue 28 (quick-time camera)",
        ["Enemy.specialAttackCameraGoTf"] = "optional: the swallow keeps the road camera",
        ["Enemy.specialAttackCameraBackTf"] = "optional: the swallow keeps the road camera",
        ["Enemy.qteDownEffect"] = "issue 28 (quick-time finish effect)",
        ["Player.IceShakeAnimator"] = "issue 28 (frozen hold shake)",
        ["BtnControlSelectChapter.btnBossChallenge"] = "issue 28 (boss challenge entry)",
        ["BtnControlSelectChapter.imgBossChallenge"] = "issue 28 (boss challenge entry)",

        // Other screens, modes and enemy kinds.
        ["BtnControlChapterGoal.panelChapterGoal"] = "the older preparation panel's; unset on the newer one",
        // The newer map and preparation panel carry the older dispatchers only for the reduced build's hiding.
        ["BtnControlChapterGoal.btnBack"] = "the older preparation panel's; unset on the newer one",
        ["BtnControlChapterGoal.btnBox"] = "the older preparation panel's; unset on the newer one",
        ["BtnControlChapterGoal.btnBoxBack"] = "the older preparation panel's; unset on the newer one",
        ["BtnControlChapterGoal.btnBoxReceive"] = "the older preparation panel's; unset on the newer one",
        ["BtnControlChapterGoal.btnBuy"] = "the older preparation panel's; unset on the newer one",
        ["BtnControlChapterGoal.btnChapter"] = "the older preparation panel's; unset on the newer one",
        ["BtnControlChapterGoal.btnExit"] = "the older preparation panel's; unset on the newer one",
        ["BtnControlChapterGoal.btnGoGoGo"] = "the older preparation panel's; unset on the newer one",
        ["BtnControlChapterGoal.btnLevelUp"] = "the older preparation panel's; unset on the newer one",
        ["BtnControlChapterGoal.btnRole1"] = "the older preparation panel's; unset on the newer one",
        ["BtnControlChapterGoal.btnRole2"] = "the older preparation panel's; unset on the newer one",
        ["BtnControlChapterGoal.btnStart"] = "the older preparation panel's; unset on the newer one",
        ["BtnControlChapterGoal.btnlevelMax"] = "the older preparation panel's; unset on the newer one",
        ["BtnControlChapterGoal.tipInfoNext"] = "the older preparation panel's; unset on the newer one",
        ["BtnControlSelectChapter.btnBack"] = "the older chapter carousel's; unset on the newer map",
        ["BtnControlSelectChapter.btnBefore"] = "the older chapter carousel's; unset on the newer map",
        ["BtnControlSelectChapter.btnNext"] = "the older chapter carousel's; unset on the newer map",
        ["BtnControlSelectChapter.btnStar"] = "the older chapter carousel's; unset on the newer map",
        ["BtnControlSelectChapter.btnStart"] = "the older chapter carousel's; unset on the newer map",
        ["BtnControlSelectChapter.panelSelectChapter"] = "the older chapter carousel's; unset on the newer map",
        ["BtnControlSelectChapter.selectStar"] = "the older chapter carousel's; unset on the newer map",
        ["BtnControlSelectChapter.btnParadiseLost"] = "the older chapter carousel's; unset on the newer map",
        ["BtnControlSelectChapter.imgParadiseLost"] = "the older chapter carousel's; unset on the newer map",
        ["BtnControlSelectChapter.btnAchievement"] = "issue 35 (achievement panel)",
        ["BtnControlSelectChapter.btnDraw"] = "issue 33 (lottery panel)",
        ["BtnControlSelectChapter.leftDown"] = "issue 33 (the corner group of the lottery and achievement buttons)",

        // The seven-day login's 3D view: the login panel is not built yet.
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

        // Redeem codes.
    };
}
