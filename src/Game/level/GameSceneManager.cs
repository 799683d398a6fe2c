/*
 * Prepares a level scene and decides which hero is under control. Enabling it runs
 * SetSceneBuildings, which activates the matching building and copies its birth point, cutscene
 * and doors into the fields that GameStart, InitPlayer and the spawn methods read, so it has to
 * come before them. During play, ChangePlayerOrPet switches between two kept heroes, nowPlayer and
 * nowPet, while ChangePlayer destroys the old hero and puts in a new one. Both move
 * Player.Instance to the new hero and keep the level manager informed.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Hero.Pets;
using Lanestrike.Hud;
using Lanestrike.Ui;

namespace Lanestrike.Level;

/// <summary>
/// The level scene's manager: picks the building of the chosen level, starts its opening
/// cutscene, spawns the hero and the follow pet, and swaps control between hero and partner.
/// </summary>
public class GameSceneManager : Behaviour
{
    public static GameSceneManager? Instance;

    public LinkScene[] NowLinkScenes = Array.Empty<LinkScene>();
    public Transform?[] DoorTFs = Array.Empty<Transform?>();
    public SceneObject? cinemaMgr;
    public SceneObject? cinemaMgrInGame;
    public SceneBuilding[] sceneBuildings = Array.Empty<SceneBuilding>();
    public Transform? playerBitthPoint;
    public Player? nowPlayer;
    public Player? nowPet;
    public bool CurIsUsePlayer = true;
    public bool isTest;
    public int levelId;
    public bool isStartGame;
    public List<Transform> listReBirthPos = new();
    public bool isStayhurt;
    public SceneObject? guidePetDoor;
    public SceneObject? guidePetPeiYangCao;
    public bool teachPetSkill;
    public bool isShiYongVyrnak;
    public int OriIvRokLevel = 1;
    public bool isMustRecoverToPet;
    public Player? tempPlayer;

    /// <summary>
    /// The null-forgiving operator only silences the compiler: a DataManager must exist before this
    /// scene is enabled, since SetSceneBuildings reads it at once.
    /// </summary>
    private static DataManager Data => DataManager.Instance!;

    protected override void Awake()
    {
        Instance = this;
        Lanestrike.Engine.World.RegisterStaticReset(typeof(GameSceneManager), () => Instance = null);
    }

    protected override void OnEnable()
    {
        // Reset before SetSceneBuildings, because that may call GameStart, which does nothing
        // while the flag is set.
        isStartGame = false;
        SetSceneBuildings();
    }

    protected override void OnDestroy()
    {
        // Only the current holder clears the field, so an old manager destroyed late can't wipe
        // out its successor.
        if (Instance == this) Instance = null;
    }

    public void SetSceneBuildings()
    {
        nowPlayer = null;
        nowPet = null;
        CurIsUsePlayer = true;
        if (!Data.isHavePet() && guidePetDoor != null)
        {
            guidePetPeiYangCao?.SetActive(true);
            guidePetDoor.SetActive(true);
        }
        foreach (var b in sceneBuildings)
        {
            // A test run matches by levelId alone. Otherwise the chosen chapter decides, except
            // that in mode 2 or 3 every building matches; with several active, the fields below
            // keep the values of the last one.
            bool selected = isTest ? b.levelId == levelId : b.levelId == Data.selectChapterI || Data.selectChapterMode is 2 or 3;
            b.building?.SetActive(selected);
            if (!selected) continue;
            playerBitthPoint = b.BitthPoint;
            cinemaMgr = b.cinemaMgr;
            cinemaMgrInGame = b.cinemaMgrInGame;
            DoorTFs = b.DoorTFs;
        }
        if (!isTest && LevelManger.Instance != null) LevelManger.Instance.doorTFs = DoorTFs;
        // Covers a scene enabled when the game is already running; in other states the cutscene
        // waits for a later GameStart call.
        if (GameManager.Instance?.gamestate == GameState.GameRun) GameStart();
    }

    /// <summary>Switches the opening cutscene on, once per enabling of the scene.</summary>
    public void GameStart()
    {
        if (cinemaMgr == null || isStartGame) return;
        isStartGame = true;
        cinemaMgr.SetActive(true);
    }

    public void InitPlayer()
    {
        // A negative chapter index forces hero 0, and InstatiateRole then takes its short path
        // without a level entry.
        if (Data.selectChapterI < 0) Data.curPlayerI = 0;
        // A riding level's vehicle spawns the hero onto itself once it has arrived.
        if (!HasVehicle()) InstatiateRole(Data.curPlayerI);
        LevelManger.Instance?.InitLayerX(playerBitthPoint?.Position.X ?? 0f);
    }

    /// <summary>
    /// Only a building that is switched on counts, so the answer depends on SetSceneBuildings
    /// having run. The vehicle itself may still be inactive, as the search includes inactive
    /// children.
    /// </summary>
    private bool HasVehicle()
        => sceneBuildings.Any(b => b.building is { ActiveSelf: true } building && building.GetComponentInChildren<Hero.Riding.Vehicle>(true) != null);

    public void InstatiateRole(int roleId)
    {
        var birth = playerBitthPoint;
        var pos = birth?.Position ?? Vector3.Zero;
        var rot = birth?.Rotation ?? Quaternion.Identity;
        // With no level entry to consult, the hero is spawned and the pet follows without the
        // ownership check made further down.
        if (Data.selectChapterI < 0)
        {
            SpawnRole(roleId, pos, rot);
            InstatiatePet();
            return;
        }
        // Stays null without a level manager or when the index lies past the table; the level then
        // plays as an ordinary one.
        var entry = LevelManger.Instance is { } lm && Data.selectChapterI < lm.levelInfors.Length ? lm.levelInfors[Data.selectChapterI] : null;
        if (entry is { bePlayerOnPet: true })
        {
            if (PartnerIndex() is { } partner)
            {
                // The partner replaces the selected hero here, one unit back along z, and no
                // follow pet is spawned.
                SpawnRole(partner, pos + new Vector3(0, 0, -1f), rot);
                return;
            }
            // A line-up without a second member plays the level with the selected hero.
            DebugUtil.Warning("level " + Data.selectChapterI + " plays with the partner, but the line-up has none");
        }
        SpawnRole(roleId, pos, rot);
        // An index outside the saved pets counts as no pet. One that is in range must be owned or
        // on temporary use to appear.
        var pet = Data.curPetI >= 0 && Data.curPetI < Data._savePets.Length ? Data._savePets[Data.curPetI] : null;
        if (pet != null && (pet.isTempUse || pet.isHave)) InstatiatePet();
    }

    /// <summary>The hero index of the pair's second member, when the line-up has one.</summary>
    private static int? PartnerIndex()
    {
        var pair = Data.curPlayerArray;
        var prefabs = PlayerManager.Instance?.rolePrefabs;
        // Both the pair and the template must exist: with pair { 0, 3 } and three templates, index
        // 3 is out of range and the answer is null.
        if (pair.Length < 2 || pair[1] < 0 || prefabs == null || pair[1] >= prefabs.Length || prefabs[pair[1]] == null) return null;
        return pair[1];
    }

    private Player? SpawnRole(int roleId, Vector3 pos, Quaternion rot)
    {
        var prefabs = PlayerManager.Instance?.rolePrefabs;
        if (prefabs == null || roleId < 0 || roleId >= prefabs.Length || prefabs[roleId] == null)
        {
            DebugUtil.Error("no hero template " + roleId);
            return null;
        }
        // Searches inactive children too. The result is null when the template carries no Player,
        // so callers that use it check for that.
        return World.Instantiate(prefabs[roleId]!, pos, rot).GetComponentInChildren<Player>(true);
    }

    public void InstatiatePet()
    {
        var template = getFollowPet();
        // At most one live pet: a second call does nothing while Pet.Instance is alive.
        if (template == null || Pet.Instance.IsAlive()) return;
        World.Instantiate(template, playerBitthPoint?.Position ?? Vector3.Zero, playerBitthPoint?.Rotation ?? Quaternion.Identity);
    }

    public Template? getFollowPet()
        => PlayerManager.Instance?.FollowPets.FirstOrDefault(p => p.petId == Data.curPetI)?.followPet;

    /// <summary>Swaps control between the hero and the partner form; false when the swap is refused.</summary>
    public bool ChangePlayerOrPet()
    {
        var current = Player.Instance;
        if (!current.IsAlive() || !current!.isCanChangePlayer()) return false;
        var lm = LevelManger.Instance!;
        Player incoming;
        if (CurIsUsePlayer)
        {
            // The partner is spawned on the first swap only; afterwards the hidden one is reused
            // until it is destroyed. Each refusal returns before the control flags change.
            Player? partner = nowPet.IsAlive() ? nowPet : null;
            if (partner == null)
            {
                if (PartnerIndex() is not { } partnerI) return false;
                partner = SpawnRole(partnerI, current.curTransform.Position, current.curTransform.Rotation);
                if (partner == null) return false;
            }
            CurIsUsePlayer = false;
            lm.CurIsUsePet = true;
            nowPlayer = current;
            incoming = partner;
            nowPet = partner;
            Player.Instance = incoming;
            lm.NoticeEnemy(false);
            lm.HaveUsePetAttack = true;
        }
        else
        {
            if (!nowPlayer.IsAlive()) return false;
            CurIsUsePlayer = true;
            lm.CurIsUsePet = false;
            nowPet = current;
            incoming = nowPlayer!;
            Player.Instance = incoming;
            if (Pet.Instance.IsAlive()) Pet.Instance!.SetBodyTFShow(true);
        }

        incoming.SceneObject.SetActive(true);
        // Position and facing are copied from the outgoing form, which is hidden only afterwards,
        // so the swap happens on the spot.
        incoming.curTransform.Position = current.curTransform.Position;
        incoming.ChangeRotation(current.isLookRight);
        current.SceneObject.SetActive(false);
        if (!incoming.isSwordShow) incoming.SetShowSword(true);

        // The incoming form joins the moving platform the other stood on. Without one its parent
        // is cleared, since it may still hang on a platform from its last turn.
        if (current.isOnMovePlane && current.movePlaneTF != null)
        {
            incoming.movePlaneTF = current.movePlaneTF;
            incoming.Transform.SetParent(current.movePlaneTF, true);
            incoming.isOnMovePlane = true;
        }
        else
        {
            incoming.Transform.SetParent(null, true);
            incoming.isOnMovePlane = false;
        }

        incoming.SetMove(true);
        if (incoming.animator != null) incoming.animator.Speed = 1f;
        lm.LookAllEnemy();
        incoming.curGroundBoard = null;
        lm.SetEnemyBlock(false);
        if (GameManager.Instance != null) GameManager.Instance.gamestate = GameState.GameRun;
        return true;
    }

    /// <summary>Replaces the controlled hero by an appointed hero for an in-level trial.</summary>
    public void ChangePlayer(int i, int level, int weaponI, int weaponStageI, int weaponlv)
    {
        if (LevelManger.Instance is not { } lm) return;
        if (lm.CurIsUsePet) UIManager.mInstance.panelGame?.SetChangePlayer(false);
        tempPlayer = Player.Instance;
        // The appointed values are stored before SpawnRole, so code that runs while the new hero
        // is created can already read them.
        lm.isUseAppointRole = true;
        lm.AppointRolePropertys = new AppointRoleProperty
        {
            RoleID = i, level = level, weaponID = weaponI, weaponLv = weaponlv, weaponStageI = weaponStageI, roleStageI = 0,
        };
        Data.curPlayerI = i;
        var from = tempPlayer.IsAlive() ? tempPlayer!.curTransform : playerBitthPoint;
        var hero = SpawnRole(i, from?.Position ?? Vector3.Zero, from?.Rotation ?? Quaternion.Identity);
        // Without a new hero the old one is neither replaced nor destroyed.
        if (hero == null) return;
        Player.Instance = hero;
        if (tempPlayer.IsAlive())
        {
            hero.curTransform.Position = tempPlayer!.curTransform.Position;
            hero.ChangeRotation(tempPlayer.isLookRight);
            // Unlike the swap in ChangePlayerOrPet, the old hero is destroyed rather than hidden,
            // so its position and facing are read first.
            World.Destroy(tempPlayer.SceneObject);
        }
        lm.LookAllEnemy();
        hero.curGroundBoard = null;
    }

    public void setFatalSkill() => Player.Instance?.SetFatalSkill();

    public void SetQte()
    {
        // Has an effect only while the partner form is under control.
        if (LevelManger.Instance is not { CurIsUsePet: true }) return;
        isMustRecoverToPet = true;
        UIManager.mInstance.panelGame?.SetChangePlayer(false);
    }

    public bool GetIsCanTemUse(int playerI) => false;

    /// <summary>The rebirth point nearest to the hero along z, the earlier one on ties.</summary>
    public Vector3 GetNearRebirthPos()
    {
        // Without rebirth points the birth point serves, and without that the origin. When no hero
        // is alive, distances are measured from z 0.
        if (listReBirthPos.Count == 0) return playerBitthPoint?.Position ?? Vector3.Zero;
        var hero = Player.Instance.IsAlive() ? Player.Instance!.curTransform.Position : Vector3.Zero;
        var answer = listReBirthPos[0];
        foreach (var point in listReBirthPos)
        {
            if (!(answer.Position.Z < hero.Z)) continue;
            if (MathF.Abs(answer.Position.Z - hero.Z) > MathF.Abs(point.Position.Z - hero.Z)) answer = point;
        }
        return answer.Position;
    }

    public void SceneLinkScene() { }
}
