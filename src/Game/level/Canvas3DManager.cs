/*
 * Switches between two 3D panels that share one camera. ChangeCamera is the way in: it shows one
 * panel's root, hides the other and turns the camera on at that panel's depth, or turns all three
 * off. A panel's content is created when its root is first shown and then stays there, so later
 * switches only toggle roots. The object outlives scene loads, which keeps that content too.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Level;

/// <summary>The camera that renders the 3D panel content (the seven-day scene, the story dialog scene).</summary>
public class Canvas3DManager : Behaviour
{
    public static Canvas3DManager? Instance;

    public Transform? tf3DPanelSeven;
    public Transform? tf3dPanelDialog;
    public Template? obj_PanelSeven;
    public Template? obj_PanelDialog;
    public Camera? cameraSeven;

    protected override void Awake()
    {
        Instance = this;
        SceneObject.DontDestroyOnLoad();
        Lanestrike.Engine.World.RegisterStaticReset(typeof(Canvas3DManager), () => Instance = null);
    }

    /// <summary>0 hides both 3D panels, 1 shows the seven-day one, 2 the dialog one.</summary>
    public void ChangeCamera(int kind)
    {
        // Any other kind matches no case and leaves the panels and the camera as they are.
        switch (kind)
        {
            case 0:
                SetActive(tf3DPanelSeven, false);
                SetActive(tf3dPanelDialog, false);
                SetActive(cameraSeven?.Transform, false);
                break;
            case 1:
                Show(tf3DPanelSeven, obj_PanelSeven);
                SetActive(tf3dPanelDialog, false);
                ShowCamera(3);
                break;
            case 2:
                Show(tf3dPanelDialog, obj_PanelDialog);
                SetActive(tf3DPanelSeven, false);
                ShowCamera(2);
                break;
        }
    }

    private void Show(Transform? root, Template? content)
    {
        if (!root.IsAlive()) return;
        root!.SceneObject.SetActive(true);
        // A child under the root means the content is already there, so it is not copied again;
        // without a template the root is shown empty.
        if (root.ChildCount > 0 || content == null) return;
        var copy = World.Instantiate(content, parent: root);
        // The copy sits at the root's origin at scale 1, whatever the template holds; its rotation
        // is not touched.
        copy.Transform.LocalScale = Vector3.One;
        copy.Transform.LocalPosition = Vector3.Zero;
    }

    private void ShowCamera(float depth)
    {
        if (!cameraSeven.IsAlive()) return;
        cameraSeven!.SceneObject.SetActive(true);
        cameraSeven.Depth = depth;
    }

    private static void SetActive(Transform? t, bool on)
    {
        if (t.IsAlive()) t!.SceneObject.SetActive(on);
    }
}
