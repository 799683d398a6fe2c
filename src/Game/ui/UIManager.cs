using System.Collections;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Engine.UI;
using Lanestrike.Hud;

namespace Lanestrike.Ui;

/// <summary>
/// The registry of open panels: opens them by id from their templates under the canvas, closes
/// them, keeps the back actions, the click gate and the analytics page names.
/// </summary>
public sealed class UIManager : Singleton<UIManager>
{
    private Dictionary<EnumUIType, SceneObject> dicOpenUIs = null!;
    private Stack<UIInfoData> stackOpenUIs = null!;
    private Transform? parent;
    private int maxSortingOrder;
    private bool isCanCallEvent;
    private readonly Dictionary<EnumUIType, int> openStamps = new();
    private int stamp;

    /// <summary>The objects holding back actions now; the back key finds each action's panel through them.</summary>
    internal readonly List<PanelHolds> backHolders = new();

    public GamePanel? panelGame;

    /// <summary>The back actions, last on top; the back key runs the top one. Panels add theirs through <see cref="AddBackAction"/>.</summary>
    public readonly List<Action> PanelAction = new();

    public string beforePanelName = "";
    public string curPanelName = "";
    public string tempPanelname = "";

    public UIManager()
    {
        curPanelName = "";
    }

    public override void Init()
    {
        dicOpenUIs = new Dictionary<EnumUIType, SceneObject>();
        stackOpenUIs = new Stack<UIInfoData>();
        isCanCallEvent = true;
    }

    /// <summary>One queued open: the id, its template path and the parameters for a panel base.</summary>
    public sealed class UIInfoData(EnumUIType uiType, string path, object[]? uiParams)
    {
        public EnumUIType UIType { get; } = uiType;
        public string Path { get; } = path;
        public object[]? UIParams { get; } = uiParams;
    }

    /// <summary>The canvas panels are placed under: "Canvas" below the root named "UI".</summary>
    public Transform? mParent
    {
        get
        {
            if (parent.IsAlive()) return parent;
            var root = World.Current.Find("UI");
            if (root == null)
            {
                DebugUtil.Debug("UIObj is null");
                World.Current.Log.Error("The UI root \"UI\" with its \"Canvas\" is missing: panels cannot be placed");
                return null;
            }
            parent = root.Transform.Find("Canvas");
            return parent;
        }
    }

    public int mMaxSortingOrder { get => maxSortingOrder; set => maxSortingOrder = value; }

    /// <summary>The click gate: true while touch handlers may run.</summary>
    public bool mIsCanCallEvent { get => isCanCallEvent; set => isCanCallEvent = value; }

    public SceneObject? GetUIObject(EnumUIType type)
        => dicOpenUIs.TryGetValue(type, out var o) && o.IsAlive() ? o : null;

    public T? GetUI<T>(EnumUIType type) where T : class => GetUIObject(type)?.GetComponent<T>();

    public bool IsOpen(EnumUIType type) => GetUIObject(type) != null;

    /// <summary>
    /// Opens one panel, then does the page bookkeeping and the navigation hook. A panel that could
    /// not open changes nothing else: the page names and the top bar stay as the current screen left them.
    /// </summary>
    public void OpenUI(EnumUIType type, params object[]? uiParams)
    {
        OpenUI(false, new[] { type }, uiParams);
        if (!IsOpen(type)) return;
        if (type == EnumUIType.GamePanel) panelGame = GetUI<GamePanel>(EnumUIType.GamePanel);
        GetPanelName(type);
        Version.mInstance.HideButton(type);
    }

    public void OpenUI(EnumUIType[] types) => OpenUI(false, types, null);

    public void OpenUICloseOthers(EnumUIType[] types) => OpenUI(true, types, null);

    public void OpenUICloseOthers(EnumUIType type, params object[]? uiParams) => OpenUI(true, new[] { type }, uiParams);

    public void OpenUI(bool isCloseOthers, EnumUIType[] types, object[]? uiParams)
    {
        if (isCloseOthers && !types.Any(CanOpen)) return;
        if (isCloseOthers) CloseUIAll();
        foreach (var type in types)
        {
            if (dicOpenUIs.ContainsKey(type) || stackOpenUIs.Any(q => q.UIType == type)) continue;
            stackOpenUIs.Push(new UIInfoData(type, UIPathDefines.GetPrefabPathByType(type), uiParams));
        }
        if (stackOpenUIs.Count > 0) CoroutineController.mInstance.StartRoutine(AsyncLoadData());
    }

    /// <summary>
    /// Leaves the screen <paramref name="from"/> for <paramref name="to"/>. The next screen's template
    /// is found first: without one nothing closes and false comes back, so the player keeps the
    /// current screen with its back action and its pause.
    /// </summary>
    public bool SwitchUI(EnumUIType from, EnumUIType to, params object[]? uiParams)
    {
        if (!CanOpen(to)) return false;
        CloseUI(from);
        OpenUI(to, uiParams);
        return IsOpen(to);
    }

    /// <summary>Whether the panel is open or has a template to open from; each ask for a panel without one is logged.</summary>
    public bool CanOpen(EnumUIType type)
    {
        if (IsOpen(type)) return true;
        var path = UIPathDefines.GetPrefabPathByType(type);
        if (path.Length > 0 && World.Current.Assets.Load<Template>(path) != null) return true;
        World.Current.Log.Info($"Panel {type} has no template: it does not open");
        return false;
    }

    private IEnumerator AsyncLoadData()
    {
        while (stackOpenUIs.Count > 0)
        {
            var info = stackOpenUIs.Pop();
            var template = info.Path.Length == 0 ? null : World.Current.Assets.Load<Template>(info.Path);
            if (template == null) continue;
            int opened = NextStamp();
            var ui = World.Current.Instantiate(template);
            var canvas = mParent;
            if (canvas != null) ui.Transform.SetParent(canvas, false);
            ui.GetComponent<BaseUI>()?.SetUIWhenOpening(info.UIParams);
            dicOpenUIs[info.UIType] = ui;
            openStamps[info.UIType] = opened;
        }
        yield return null;
    }

    /// <summary>A rising number that orders panel openings and back-action holders, latest on top.</summary>
    internal int NextStamp() => ++stamp;

    /// <summary>The open panels shown now, each with the stamp of its opening.</summary>
    internal IEnumerable<(EnumUIType Type, SceneObject Panel, int Stamp)> ShownPanels()
    {
        foreach (var (type, obj) in dicOpenUIs)
            if (obj.IsAlive() && obj.ActiveInHierarchy) yield return (type, obj, openStamps.GetValueOrDefault(type));
    }

    public void PreloadUI(EnumUIType type)
    {
        var path = UIPathDefines.GetPrefabPathByType(type);
        if (path.Length > 0) World.Current.Assets.Load<Template>(path);
    }

    public void PreloadUI(EnumUIType[] types)
    {
        foreach (var t in types) PreloadUI(t);
    }

    /// <summary>Gives each renderer the sorting order of the panel's canvas, so 3D effects sort with their panel.</summary>
    public void SetSortingOrder(SceneObject panel, Renderer[] renders)
    {
        var canvas = panel.GetComponent<Canvas>();
        if (canvas == null)
        {
            World.Current.Log.Error("SetSortingOrder: " + panel.Name + " has no canvas");
            return;
        }
        foreach (var r in renders) r.SortingOrder = canvas.SortingOrder;
    }

    public void CloseUI(EnumUIType type)
    {
        if (!dicOpenUIs.TryGetValue(type, out var obj))
        {
            DebugUtil.Debug("dicOpenUIs TryGetValue Failure! _uiType :" + type);
            return;
        }
        CloseUI(type, obj);
        if (type is EnumUIType.PanelGift or EnumUIType.PanelShop or EnumUIType.PanelZorvaneUpdate2 or EnumUIType.PanelPetUpdate2)
        {
            (curPanelName, beforePanelName) = (beforePanelName, curPanelName);
            tempPanelname = curPanelName;
        }
    }

    public void CloseUI(EnumUIType[] types)
    {
        foreach (var t in types) CloseUI(t);
    }

    public void CloseUI(EnumUIType type, SceneObject? uiObj)
    {
        if (uiObj == null)
        {
            dicOpenUIs.Remove(type);
            return;
        }
        var baseUI = uiObj.GetComponent<BaseUI>();
        if (baseUI != null)
        {
            baseUI.StateChanged += CloseUIHandler;
            baseUI.Release();
            return;
        }
        World.Current.Destroy(uiObj);
        dicOpenUIs.Remove(type);
    }

    public void CloseUIAll()
    {
        foreach (var (type, obj) in dicOpenUIs.ToArray()) CloseUI(type, obj);
        dicOpenUIs.Clear();
    }

    public void CloseUIHandler(object sender, EnumObjectState newState, EnumObjectState oldState)
    {
        if (newState != EnumObjectState.Closing) return;
        var ui = (BaseUI)sender;
        World.Current.Log.Info(ui.GetUIType().ToString());
        dicOpenUIs.Remove(ui.GetUIType());
        ui.StateChanged -= CloseUIHandler;
    }

    /// <summary>
    /// Pushes a panel's back action, held by the panel's object: it goes when that object is
    /// hidden, closed or destroyed, or when the panel removes it. A panel holds an action once.
    /// </summary>
    public void AddBackAction(Component panel, Action action) => PanelHolds.Of(panel).AddBackAction(action);

    /// <summary>Removes a panel's own back action (the latest copy), never another panel's.</summary>
    public void RemoveBackAction(Component panel, Action action) => PanelHolds.Find(panel)?.RemoveBackAction(action);

    /// <summary>Takes one pause of the game for a panel; it is given back when the panel's object is hidden, closed or destroyed.</summary>
    public void HoldPause(Component panel) => PanelHolds.Of(panel).HoldPause();

    /// <summary>Gives back one of the panel's pauses; without one nothing changes.</summary>
    public void ReleasePause(Component panel) => PanelHolds.Find(panel)?.ReleasePause();

    /// <summary>How many pauses the panel holds now.</summary>
    public int PauseHolds(Component panel) => PanelHolds.Find(panel)?.Pauses ?? 0;

    public static string? PageName(EnumUIType type) => type switch
    {
        EnumUIType.PanelMain => "开始界面",
        EnumUIType.PanelSelectZorvane => "角色界面",
        EnumUIType.PanelSelectPet => "宠物界面",
        EnumUIType.PanelSelectChapter_New => "选关界面",
        EnumUIType.PanelGift => "礼包界面",
        EnumUIType.PanelWeapon => "武器界面",
        EnumUIType.PanelHoly => "圣器界面",
        EnumUIType.PanelShop => "商城界面",
        EnumUIType.PanelZorvaneUpdate2 => "人物升级界面",
        EnumUIType.PanelChapterGoal_New => "关卡目标界面",
        EnumUIType.PanelSkill_New => "技能界面",
        EnumUIType.GamePanel => "战斗界面",
        EnumUIType.PanelSuccess_New => "胜利界面",
        EnumUIType.PanelFailure_New => "失败界面",
        EnumUIType.PanelPetUpdate2 => "宠物升级界面",
        _ => null,
    };

    public void GetPanelName(EnumUIType type)
    {
        var name = PageName(type);
        if (name == null) return;
        beforePanelName = curPanelName;
        curPanelName = name;
    }
}
