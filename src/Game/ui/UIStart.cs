using Lanestrike.Core;
using Lanestrike.Engine.Input;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Engine.UI;
using Lanestrike.Level;

namespace Lanestrike.Ui;

/// <summary>
/// The persistent UI root: publishes the shared UI objects (UI camera, toasts, busy spinner,
/// pop-up pool) and runs the top back action when the back key goes down.
/// </summary>
public class UIStart : Behaviour
{
    public static UIStart? instance;

    public Camera? UICamera;
    public PanelShowTips? panelShowTips;
    public SceneObject? circlePanel;
    public Pool? UIPool;
    public bool isBack = true;

    protected override void Awake()
    {
        instance = this;
        SceneObject.DontDestroyOnLoad();
        World.GetSystem<UISystem>();
        Lanestrike.Engine.World.RegisterStaticReset(typeof(UIStart), () => instance = null);
        if (panelShowTips != null) UiRequests.ShowWordTipsHandler = panelShowTips.ShowWordTips;
    }

    protected override void Update()
    {
        if (World.Input.GetKeyDown(Key.Home)) World.Log.Info("Home key: no screen advert on the desktop");
        if (World.Input.BackKeyDown) OnBackKey();
    }

    /// <summary>Shows the up-tip of a kind (level up, star up…) over an element.</summary>
    public static void WaitTips(Transform father, int kind) => instance?.WaitTipsShow(father, kind);

    public void WaitTipsShow(Transform father, int kind)
    {
        var data = DataManager.Instance;
        var pool = data?.UIPool ?? UIPool;
        if (data?.upTips == null || pool == null)
        {
            DebugUtil.Warning("no up-tip template or pool: tip " + kind + " is not shown", false);
            return;
        }
        var tip = pool.SetSpawn(data.upTips, father.Position, System.Numerics.Quaternion.Identity, null, true);
        tip.GetComponent<UiTips>()?.Init(father, kind);
    }

    /// <summary>Answers the top panel (see <see cref="PanelBack"/>) unless loading, the tutorial or a blocker holds the key.</summary>
    public void OnBackKey()
    {
        var ui = UIManager.mInstance;
        if (ui.IsOpen(EnumUIType.PanelLoading) || ui.IsOpen(EnumUIType.PanelTutorial)) return;
        if (DataManager.Instance is { isStopEnterMobileBack: true }) return;
        if (!isBack) return;
        PanelBack.Run(ui);
    }
}
