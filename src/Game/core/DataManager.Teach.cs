using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Core;

/// <summary>The record's side of the tutorial overlay (panel 29): start a step, end it, place the finger.</summary>
public sealed partial class DataManager
{
    /// <summary>The step the overlay was last opened on.</summary>
    public TeachStep? curTeachStep;

    /// <summary>The tip the finger was last placed on.</summary>
    public TipInfo? curFingerTip;

    public void SetStartTeach(TeachStep? step)
    {
        if (step == null) return;
        curTeachStep = step;
        UIManager.mInstance.OpenUI(EnumUIType.PanelTutorial);
    }

    public void SetEndTeach()
    {
        if (!UIManager.mInstance.IsOpen(EnumUIType.PanelTutorial)) return;
        curTeachStep = null;
        UIManager.mInstance.CloseUI(EnumUIType.PanelTutorial);
    }

    public void ShowFinger(TipInfo? tip) => curFingerTip = tip;
}
