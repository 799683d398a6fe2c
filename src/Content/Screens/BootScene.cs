/*
 * Builds the objects the game starts with and wires their references in code. Build runs the steps
 * in a fixed order and ends by creating the LoadMain object. BuildSound puts one SoundManager and
 * its audio sources on a single object, then fills its clip fields from the asset store.
 * BuildUiRoot makes the canvas tree first, because UIStart and DataManager on the root are then
 * given the camera, panels, pool and templates made along the way.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Engine.UI;
using Lanestrike.Level;
using Lanestrike.Sdk;
using Lanestrike.Ui;

namespace Lanestrike.Content.Screens;

/// <summary>
/// The first scene: the SDK's objects, the start-up settings, the sound manager, the persistent UI root
/// "UI" with its "Canvas", toasts, spinner, pop-up pool and the progress record, and the boot object.
/// </summary>
internal static class BootScene
{
    public const string Name = "Boot";

    public static void Build(World world)
    {
        Sdk.SdkObjects.Build(world);
        new SceneObject("DontDestroy").AddComponent<DontDestroy>();
        new SceneObject("InitSet").AddComponent<InitSet>();
        BuildSound(world);
        Shop.ShopContent.BuildPersistent(world);
        BuildUiRoot(world);
        Levels.LevelContent.CreatePersistent(world);
        new SceneObject("LoadMain").AddComponent<LoadMain>();
    }

    private static void BuildSound(World world)
    {
        var o = new SceneObject("SoundManager");
        var sound = o.AddComponent<SoundManager>();
        // Each call adds another AudioSource to the same object, so the channels can play and be
        // set independently. The fields are assigned after AddComponent returns, so code that runs
        // inside AddComponent would not see them yet.
        AudioSource Channel(bool loop, float volume)
        {
            var s = o.AddComponent<AudioSource>();
            s.PlayOnAwake = false;
            s.Loop = loop;
            s.Volume = volume;
            return s;
        }
        // Only the background and loop channels repeat; the effect, speech and teaching channels
        // play a clip through once.
        sound.bgAS = Channel(true, 1f);
        sound.effectAS = Channel(false, 1f);
        sound.speakAS = Channel(false, 1f);
        sound.loopAS = Channel(true, 1f);
        sound.teachAs = Channel(false, 1f);

        // The result is nullable, so a clip field may be left null. Many fields share one
        // SoundBank path, so replacing that asset changes the sound of each of them.
        AudioClip? Clip(string path) => world.Assets.Load<AudioClip>(path);
        sound.exit = Clip(SoundBank.Click);
        sound.revive = Clip(SoundBank.Click);
        sound.level = Clip(SoundBank.Win);
        sound.upgrade = Clip(SoundBank.Win);
        sound.N_Start = Clip(SoundBank.Coin);
        sound.S_Start = Clip(SoundBank.Coin);
        sound.start = Clip(SoundBank.Coin);
        sound.shop = Clip(SoundBank.Coin);
        sound.buy = Clip(SoundBank.Coin);
        sound.recieve = Clip(SoundBank.Coin);
        sound.bg_fight = Clip(SoundBank.FightMusic(0));
        sound.bg_boss = Clip(SoundBank.BossMusic);
        sound.bg_miracal = Clip(SoundBank.MenuMusic);
        sound.bg_PetRole = Clip(SoundBank.FightMusic(1));
        sound.bg_Qte = Clip(SoundBank.BossMusic);
        sound.ef_dead = Clip(SoundBank.Fail);
        sound.ef_revive = Clip(SoundBank.Win);
        sound.ef_win = Clip(SoundBank.Win);
        sound.ef_fail = Clip(SoundBank.Fail);
        sound.ef_star = Clip(SoundBank.Coin);
        // One entry per chime index from 0 to ChimeCount - 1, in order, so an array position
        // matches its SoundBank index. A clip that does not load leaves a null entry rather than
        // shortening the array.
        sound.ef_Holy = Enumerable.Range(0, SoundBank.ChimeCount).Select(i => Clip(SoundBank.Chime(i))).ToArray();
    }

    private static void BuildUiRoot(World world)
    {
        var rootRt = new RectTransform();
        var root = new SceneObject("UI", rootRt);

        var camera = new SceneObject("UICamera");
        camera.Transform.SetParent(rootRt, false);
        var uiCamera = camera.AddComponent<Camera>();
        uiCamera.Depth = 2;
        uiCamera.ClearFlags = CameraClear.DepthOnly;
        // An empty mask selects no layers, and the depth-only clear keeps the colours already
        // drawn, so this camera adds no scene geometry and does not wipe the picture beneath it.
        uiCamera.CullingMask = 0;

        var canvasRt = new RectTransform();
        var canvasObj = new SceneObject("Canvas", canvasRt);
        canvasRt.SetParent(rootRt, false);
        canvasObj.AddComponent<Canvas>();
        var scaler = canvasObj.AddComponent<CanvasScaler>();
        // Positions and sizes in the UI are laid out in units of this 1280 by 720 canvas. SetMatch
        // receives the same scaler, so both act on one object.
        scaler.ReferenceResolution = new Vector2(1280, 720);
        canvasObj.AddComponent<SetMatch>().scaler = scaler;

        var tipsRt = UiKit.Screen("PanelShowTips");
        var tipsCanvas = tipsRt.SceneObject.AddComponent<Canvas>();
        // Own sorting order, apart from the parent canvas, so toasts are not bound by the sibling
        // order of the panels around them.
        tipsCanvas.OverrideSorting = true;
        tipsCanvas.SortingOrder = 100;
        var tips = tipsRt.SceneObject.AddComponent<PanelShowTips>();
        // A toast ends 300 above its anchor and fades there: low enough that it stays clear of the
        // menu top bar on the shortest canvas (the 720 reference height).
        var anchor = UiKit.Rect("Anchor", tipsRt, new Vector2(0.5f, 0.5f), new Vector2(0, -80), new Vector2(10, 10));
        tips.rectTrans = anchor;
        tips.showWordTips = world.Assets.Load<Template>(ToastTemplate.Path);
        tipsRt.SetParent(canvasRt, false);
        // Hidden only after its fields are set; UIStart below gets the panel by reference, so it
        // can be reached while inactive.
        tipsRt.SceneObject.SetActive(false);

        var spinner = UiKit.Screen("circlePanel");
        UiKit.Box(spinner, new Color(0, 0, 0, 0.45f));
        var ring = UiKit.Rect("Ring", spinner, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(90, 90));
        // The ring lets clicks through, but the full-screen box behind it still catches them, so
        // the spinner blocks the UI while it shows.
        UiKit.Box(ring, UiKit.LightBlue, 45).RaycastTarget = false;
        UiKit.Label(ring, "Text", "请稍候", 20, UiKit.DarkText);
        spinner.SetParent(canvasRt, false);
        spinner.SceneObject.SetActive(false);
        Guide.DialogTemplates.BuildCanvas3D(world, canvasRt);

        var poolRt = UiKit.Screen("UIPool");
        poolRt.SetParent(canvasRt, false);
        var pool = poolRt.SceneObject.AddComponent<Pool>();
        pool.isRectTransform = true;
        // Uses the template already loaded for the toast panel, so the toasts spawned ahead, five
        // of them, are of the kind that panel shows. This line must therefore stay below the
        // assignment of showWordTips. The combat targets follow in the same list.
        pool.targets = [new Pool.Target { Obj = tips.showWordTips, preSpawnNum = 5 }, .. Enemies.CombatTemplates.PooledTargets(world)];

        var start = root.AddComponent<UIStart>();
        start.UICamera = uiCamera;
        start.panelShowTips = tips;
        start.circlePanel = spinner.SceneObject;
        start.UIPool = pool;
        var data = root.AddComponent<DataManager>();
        Lanestrike.Content.Data.DataManagerDesign.Apply(data);
        // Fills the same DataManager that the design values were just applied to; an assignment
        // made here wins over an earlier one to the same field.
        Enemies.CombatTemplates.AssignTemplates(world, data);
        data.upTips = world.Assets.Load<Template>(UpTipsTemplate.Path);
        data.teachFinger = world.Assets.Load<Template>(Guide.FingerTemplate.Path);
    }
}
