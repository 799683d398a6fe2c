using System.Numerics;
using System.Text.Json;
using Lanestrike.Core;
using Lanestrike.Engine.Effects;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Engine.UI;
using Lanestrike.Hero;
using Lanestrike.Hero.Pets;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.App;

/// <summary>
/// For scripted checks: when the run ends, prints one line saying how the game stands, so a check
/// reads the outcome of a run without reading its pixels. The engine log is switched off once the
/// progress record loads, so the line goes to standard output.
/// </summary>
internal sealed class ClosingReport : Behaviour
{
    /// <summary>Set once a level has been entered through the developer option (index from 0).</summary>
    public static int? EnteredLevelIndex { get; set; }

    // Where the hero stood when first seen in a level, to tell how far along the road it has come.
    private float? heroStartZ;

    // Where the hero's current state began, to tell how far that state alone has carried him.
    private PlayerStateType? heroState;
    private float heroStateZ;

    // Every enemy seen riding a springboard path in this run.
    private readonly HashSet<Enemies.Enemy> rode = new();

    private readonly GadgetReport gadgets = new();
    private readonly CreatureWatch creatures = new();
    private readonly GuideWatch guide = new();

    private readonly List<string> toasts = new();
    private Action<string>? toastWatch;

    protected override void Update()
    {
        WatchToasts();
        if (heroStartZ == null && Player.Instance is { } hero) heroStartZ = hero.Transform.Position.Z;
        if (Player.Instance is { } now && now.stateType != heroState)
        {
            heroState = now.stateType;
            heroStateZ = now.Transform.Position.Z;
        }
        gadgets.Watch(Player.Instance);
        if (LevelManger.Instance is { } level)
            foreach (var e in level.LevelEnemys)
                if (e.pathTF != null) rode.Add(e);
        if (LevelManger.Instance is { } watched) creatures.Watch(watched);
        guide.Watch();
    }

    /// <summary>Listens in on the toast line each time the start screen sets its handler.</summary>
    private void WatchToasts()
    {
        if (UiRequests.ShowWordTipsHandler is not { } shown || shown == toastWatch) return;
        toastWatch = word =>
        {
            toasts.Add(word);
            shown(word);
        };
        UiRequests.ShowWordTipsHandler = toastWatch;
    }

    protected override void OnApplicationQuit() => Console.WriteLine(ClosingState.Prefix + JsonSerializer.Serialize(Gather(), ClosingState.Json));

    private ClosingState Gather()
    {
        var data = DataManager.Instance;
        var levels = LevelManger.Instance;
        var hero = Player.Instance;
        int? level = EnteredLevelIndex;
        return new ClosingState
        {
            Frame = World.Time.FrameCount,
            Scene = World.Scenes.ActiveSceneName,
            GameState = GameManager.Instance?.gamestate.ToString() ?? "none",
            EnteredLevel = level + 1,
            Stars = level is { } i && data != null && i < data.chapterStars.Length ? data.chapterStars[i] : 0,
            Kills = levels?.curLevelEnemyKillCnt ?? 0,
            BestCombo = levels?.curPlayerMaxComboNum ?? 0,
            LiveEnemies = levels?.LevelEnemys.Count(e => e.IsAlive() && e.IsExist) ?? 0,
            Panels = Enum.GetValues<EnumUIType>().Where(UIManager.mInstance.IsOpen).Select(t => t.ToString()).ToArray(),
            Paused = TimeScale.GetCurIsPause(),
            Hero = hero.IsAlive() ? new HeroState(hero!.curHp, hero.HP, hero.stateType.ToString(), hero.Transform.Position.Z - (heroStartZ ?? hero.Transform.Position.Z), heroStartZ ?? hero.Transform.Position.Z,
                hero.stateType == heroState ? hero.Transform.Position.Z - heroStateZ : 0f, HeroOnScreen(hero)) : null,
            LiftedEnemies = levels?.LevelEnemys.Count(Lifted) ?? 0,
            EnemiesHeldInVortex = levels?.LevelEnemys.Count(HeldInVortex) ?? 0,
            Wallet = Wallet(),
            Hud = HudButtons(),
            WorldObjects = WorldObjectsNow(hero, levels),
            Team = data?.curPlayerArray.ToArray() ?? Array.Empty<int>(),
            TrialHero = data?.TryPlayerId ?? -1,
            Pet = new PetView(data?.curPetI ?? -1, Pet.Instance.IsAlive() ? Pet.Instance!.stateType.ToString() : null,
                World.FindObjectsOfType<PetSkill>().Count(p => p.SceneObject.ActiveInHierarchy)),
            Boss = BossInPlay(levels),
            Ship = GuardShipReport.Now(levels, World.Platform.ScreenHeight),
            Riding = RidingNow(hero, levels),
            Gadgets = gadgets.Now(World, hero),
            Arenas = ArenasNow(),
            Qte = QteNow(hero),
            Creatures = creatures.View(),
            Toasts = toasts.ToArray(),
            Launched = BrowserLauncher.Launched.ToArray(),
            LessonsAnswered = guide.Answered,
            LevelsWon = guide.Won,
            Screen = ScreenNow(),
        };
    }

    /// <summary>An enemy off the road: thrown, knocked up or held aloft.</summary>
    internal static bool Lifted(Enemies.Enemy e) => e.IsAlive() && e.Transform.Position.Y > 0.5f;

    /// <summary>An enemy the hero's black hole holds in its vortex.</summary>
    internal static bool HeldInVortex(Enemies.Enemy e)
        => e.IsAlive() && e.curStateType == Enemies.Enemy.StateType.Follow && e.blackHole is { selfType: not BlackHole.SelfType.Enemy } hole && hole.IsAlive() && hole.IsActiveAndEnabled;

    /// <summary>The riding mode: whether the hero is aboard, how far the sled has come, the shooter enemies and the hero's bolts in play.</summary>
    private RidingState? RidingNow(Player? hero, LevelManger? levels)
    {
        var vehicle = Hero.Riding.Vehicle.Instance;
        if (!vehicle.IsAlive()) return null;
        int scrollers = levels?.LevelEnemys.Count(e => e.IsAlive() && e.IsExist && e.roleBaseType == RoleBaseType.FlyShoot) ?? 0;
        int shots = World.FindObjectsOfType<Enemies.Attacks.FlyBullet0>()
            .Count(b => b.SceneObject.ActiveInHierarchy && b.selfType == Enemies.Attacks.FlyBullet0.SelfType.Player);
        return new RidingState(levels?.curGameMode.ToString() ?? "none", hero.IsAlive() && hero!.isOnVehicle, vehicle!.isCanMove, vehicle.isWillDead,
            vehicle.thisTF.Position.Z, scrollers, shots);
    }

    private static ArenaView[] ArenasNow()
    {
        var building = GameSceneManager.Instance?.sceneBuildings.FirstOrDefault(b => b.building is { ActiveSelf: true })?.building;
        if (building == null) return Array.Empty<ArenaView>();
        return ArenaEntryHook.ArenasOf(building)
            .Select(a => new ArenaView(a.Transform.Position.Z, a.SceneObject.ActiveInHierarchy, a.IsStarted, a.isModeOver)).ToArray();
    }

    /// <summary>The boss on the road and what its HUD bar shows.</summary>
    private BossState? BossInPlay(LevelManger? levels)
    {
        if (levels?.LevelEnemys.OfType<Bosses.Boss>().FirstOrDefault(b => b.IsAlive()) is not { } boss) return null;
        var bar = UIManager.mInstance.panelGame?.mBloodBar;
        return new BossState(boss.enemyType.ToString(), boss.curHp, boss.HP, boss.index, boss.isAnger,
            bar.IsAlive() && bar!.SceneObject.ActiveInHierarchy ? bar.barNum : 0, StandingBox(boss.Transform.Position, boss.head?.Position),
            boss.curStateType.ToString(), !boss.isGravity);
    }

    /// <summary>A body's extent on screen, feet to head and half as wide as tall, clipped to the window; null when out of view.</summary>
    private int[]? StandingBox(Vector3 foot, Vector3? head)
    {
        var camera = Lanestrike.Engine.Rendering.Camera.Main;
        if (camera == null || head == null) return null;
        var low = camera.WorldToScreenPoint(foot);
        var high = camera.WorldToScreenPoint(head.Value);
        if (low.Z <= 0f || high.Z <= 0f) return null;
        int width = World.Platform.ScreenWidth, height = World.Platform.ScreenHeight;
        float tall = MathF.Abs(high.Y - low.Y), mid = (low.X + high.X) / 2f;
        int x0 = Math.Clamp((int)(mid - tall / 4f), 0, width), x1 = Math.Clamp((int)(mid + tall / 4f), 0, width);
        int y0 = Math.Clamp((int)(height - MathF.Max(low.Y, high.Y)), 0, height), y1 = Math.Clamp((int)(height - MathF.Min(low.Y, high.Y)), 0, height);
        return x1 > x0 && y1 > y0 ? new[] { x0, y0, x1 - x0, y1 - y0 } : null;
    }

    private static Dictionary<string, int> Wallet()
    {
        var wallet = new Dictionary<string, int>();
        foreach (var id in new[] { ItemIdEnum.JinBi, ItemIdEnum.ZuanShi, ItemIdEnum.ZorvShuiJing })
            if (LItemManager.Instance.GetItem((int)id) is { } item) wallet[id.ToString()] = item.Count;
        if (EnargyManager.self.IsAlive()) wallet[ItemIdEnum.TiLi.ToString()] = EnargyManager.self!.CurEnargy;
        return wallet;
    }

    private WorldObjectsState WorldObjectsNow(Player? hero, LevelManger? levels)
    {
        int doors = World.FindObjectsOfType<OrganDoor>().Count(d => d.doorAnimator?.GetCurrentAnimatorStateInfo(0).IsName("Open") ?? false);
        int switches = World.FindObjectsOfType<Organ>().Count(o => o.isDoorOpen);
        int broken = World.FindObjectsOfType<DynamicBuilding>(true).Count(b => b.effect is { ActiveSelf: true });
        int riding = levels?.LevelEnemys.Count(e => e.IsAlive() && e.pathTF != null) ?? 0;
        var rider = levels?.LevelEnemys.Where(e => e.IsAlive() && e.pathTF != null).MaxBy(e => e.Transform.Position.Y);
        var sky = World.Find("SkyBoxCamera")?.GetComponent<Lanestrike.Engine.Rendering.Skybox>()?.Tint;
        return new WorldObjectsState(doors, switches, broken, hero.IsAlive() && hero!.pathTF != null, riding, rode.Count,
            sky is { } t ? new[] { t.R, t.G, t.B } : null, DoorBox(), CameraManager.Instance?.BlackCamera is { SceneObject.ActiveInHierarchy: true },
            NearestBuildingBox(hero), rider?.Transform.Position.Y, rider == null ? null : StandingBox(rider.Transform.Position, rider.head?.Position));
    }

    private int[]? NearestBuildingBox(Player? hero)
    {
        if (!hero.IsAlive()) return null;
        float z = hero!.Transform.Position.Z;
        // Only towers in play: a boss arena's towers wait hidden along the same road.
        var building = World.FindObjectsOfType<DynamicBuilding>(true).Where(b => b.SceneObject.ActiveInHierarchy)
            .MinBy(b => MathF.Abs(b.Transform.Position.Z - z));
        if (building == null) return null;
        var foot = building.Transform.Position;
        return StandingBox(foot, foot + new Vector3(0, Content.WorldObjects.Buildings.Height, 0));
    }

    /// <summary>The first switch door's shut extent on screen: its foot on the road to its full height, a door's depth either side.</summary>
    private int[]? DoorBox()
    {
        var door = World.FindObjectsOfType<OrganDoor>().FirstOrDefault();
        var camera = Lanestrike.Engine.Rendering.Camera.Main;
        if (door == null || camera == null) return null;
        var foot = door.Transform.Position;
        var low = camera.WorldToScreenPoint(foot);
        var high = camera.WorldToScreenPoint(foot + new Vector3(0, Content.WorldObjects.MechanismRoad.DoorHeight, 0));
        if (low.Z <= 0f) return null;
        int height = World.Platform.ScreenHeight;
        int half = (int)MathF.Max(6f, MathF.Abs(high.Y - low.Y) * 0.08f);
        return new[] { (int)low.X - half, (int)(height - high.Y), 2 * half, (int)(high.Y - low.Y) };
    }

    private QteView? QteNow(Player? hero)
    {
        var panel = UIManager.mInstance.panelGame;
        if (!panel.IsAlive() || !panel!.IsQteRunning) return null;
        int height = World.Platform.ScreenHeight;
        var buttons = GamePanel.currentButton.Where(b => !b.hadClick).Select(b => WindowRect(b.btnObj, height)).OfType<int[]>().ToArray();
        var boss = hero?.CurQTEs.CurQTEBoss;
        return new QteView(panel.isQteButtonPhase, buttons, panel.beQTE, hero?.CurQTEState.ToString() ?? "none", panel.clickNum,
            hero?.Transform.Position.Y ?? 0f, boss.IsAlive() ? boss!.Transform.Position.Y : 0f,
            panel.objBossHp is { ActiveInHierarchy: true }, panel.gObjGameMap is { ActiveInHierarchy: true },
            panel.mBloodBar?.qmbb is { SceneObject.ActiveInHierarchy: true },
            panel.qteTips is { ActiveInHierarchy: true } ? WindowRect(panel.qteTips, height) : null, WindowRect(panel.objBossHp, height));
    }

    /// <summary>Where the hero's body (a unit above his feet) is drawn, in window pixels from the top-left; null off screen.</summary>
    private int[]? HeroOnScreen(Player hero)
    {
        if (Camera.Main is not { } camera) return null;
        var p = camera.WorldToScreenPoint(hero.Transform.Position + Vector3.UnitY);
        return p.Z > 0f ? new[] { (int)p.X, (int)(World.Platform.ScreenHeight - p.Y) } : null;
    }

    /// <summary>The fog and the screen effects the main camera draws with: looks no frame of a scene is without.</summary>
    private ScreenView ScreenNow()
    {
        var fog = World.RenderSettings;
        var effects = Camera.Main?.SceneObject.Components.OfType<ScreenEffect>().Where(e => e.IsActiveAndEnabled && e.Amount > 0f)
            .Select(e => e.Kind.ToString()).ToArray() ?? Array.Empty<string>();
        return new ScreenView(fog.Fog ? new[] { fog.FogColor.R, fog.FogColor.G, fog.FogColor.B } : null, effects);
    }

    /// <summary>Where the battle HUD's pause and attack buttons lie in the window, while the HUD is up.</summary>
    private HudState? HudButtons()
    {
        var panel = UIManager.mInstance.panelGame;
        if (!panel.IsAlive() || panel!.GetComponent<BtnControlGame>() is not { } buttons) return null;
        int height = World.Platform.ScreenHeight;
        return new HudState(WindowRect(buttons.btnPause, height), WindowRect(buttons.btnAttack, height), panel.tfPause is { ActiveInHierarchy: true },
            panel.bossAlarm is { ActiveInHierarchy: true }, WindowRect(buttons.btnJump, height),
            WindowRect(buttons.btnSkill.ElementAtOrDefault(2), height), WindowRect(buttons.btnSwitch.ElementAtOrDefault(0), height), ReviveDigit(panel));
    }

    /// <summary>The revive countdown's digit on screen, or null when none shows.</summary>
    private static int? ReviveDigit(GamePanel panel)
    {
        int digit = Array.FindIndex(panel.countDown, d => d is { ActiveInHierarchy: true });
        return digit >= 0 ? digit : null;
    }

    /// <summary>A button's rectangle in window pixels, origin top-left: x, y, width, height.</summary>
    private static int[]? WindowRect(SceneObject? button, int screenHeight)
    {
        if (!button.IsAlive() || !button!.ActiveInHierarchy || button.Transform is not RectTransform rt) return null;
        Span<Vector3> corners = stackalloc Vector3[4];
        rt.GetWorldCorners(corners);
        float x0 = MathF.Min(corners[0].X, corners[2].X), x1 = MathF.Max(corners[0].X, corners[2].X);
        float y0 = MathF.Min(corners[0].Y, corners[2].Y), y1 = MathF.Max(corners[0].Y, corners[2].Y);
        return new[] { (int)MathF.Round(x0), (int)MathF.Round(screenHeight - y1), (int)MathF.Round(x1 - x0), (int)MathF.Round(y1 - y0) };
    }

    public static void Attach()
    {
        var host = new SceneObject("(developer) closing report");
        host.DontDestroyOnLoad();
        host.AddComponent<ClosingReport>();
    }
}
