using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Events;

namespace Lanestrike.Ui;

/// <summary>
/// A light and a line of text over a dim screen that hands every tap on to the control under it,
/// unless it hides by itself, when taps go nowhere.
/// </summary>
public class PanelTip : Behaviour, IPointerClickHandler
{
    public const float DimAlpha = 0.7f;

    public Image? bg;
    public Transform? tipTF;
    public Text? tipText;
    public Transform? lightTf;
    public bool isAutoHide;

    public void Init(bool isShowLight, Transform lightPos, bool isShowTip, string tip, Vector3 tipPos, bool isHideAuto, float hideTime)
    {
        if (lightTf != null)
        {
            var at = lightPos.Position;
            lightTf.Position = new Vector3(at.X, at.Y, lightTf.Position.Z);
            lightTf.SceneObject.SetActive(isShowLight);
        }
        if (isShowTip)
        {
            if (tipText != null) tipText.Content = tip;
            if (tipTF != null)
            {
                tipTF.LocalPosition = tipPos;
                tipTF.SceneObject.SetActive(true);
            }
        }
        isAutoHide = isHideAuto;
        if (isHideAuto) bg?.SceneObject.SetActive(false);
    }

    public void SetBGAlpha(bool isTransparent)
    {
        if (bg != null) bg.Color = new Color(0f, 0f, 0f, isTransparent ? 0f : DimAlpha);
    }

    /// <summary>The first control under the tap, past this overlay, that listens for touches gets the same click.</summary>
    public void OnPointerClick(PointerEventData data)
    {
        if (isAutoHide) return;
        foreach (var hit in World.GetSystem<UISystem>().RaycastAll(data.Position))
        {
            if (hit.SceneObject.Transform.IsChildOf(Transform)) continue;
            var listener = hit.SceneObject.GetComponent<EventTriggerListener>();
            if (listener == null) continue;
            listener.OnPointerClick(data);
            return;
        }
    }
}
