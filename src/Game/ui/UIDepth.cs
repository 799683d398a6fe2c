using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Engine.UI;

namespace Lanestrike.Ui;

/// <summary>
/// Fixed sorting for designer-listed panel roots: root i's canvas sorts at 2i and every renderer
/// below it at 2i + 1, so a panel's 3D effects draw over it and under the next panel.
/// </summary>
public class UIDepth : Behaviour
{
    public static UIDepth? self;

    public RectTransform?[] panelRTFs = [];
    public readonly Dictionary<RectTransform, int> panelRenderOrderDic = new();

    protected override void Awake()
    {
        self = this;
        Lanestrike.Engine.World.RegisterStaticReset(typeof(UIDepth), () => self = null);
    }

    protected override void OnDestroy()
    {
        if (self == this) self = null;
    }

    /// <remarks>Every canvas of the engine takes pointer events, so roots need no raycaster of their own.</remarks>
    protected override void Start()
    {
        for (int i = 0; i < panelRTFs.Length; i++)
        {
            var root = panelRTFs[i];
            if (root == null) continue;
            var canvas = root.SceneObject.GetComponent<Canvas>();
            if (canvas != null) canvas.SortingOrder = 2 * i;
            foreach (var r in root.SceneObject.GetComponentsInChildren<Renderer>(true)) r.SortingOrder = 2 * i + 1;
            panelRenderOrderDic[root] = 2 * i + 1;
        }
    }

    /// <summary>Gives each renderer the order recorded for the panel root; nothing for a root not listed.</summary>
    public void SetChangeRendersDepth(RectTransform panelRTF, Renderer[] renders)
    {
        if (!panelRenderOrderDic.TryGetValue(panelRTF, out var order)) return;
        foreach (var r in renders) r.SortingOrder = order;
    }
}
