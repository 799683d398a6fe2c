using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Ui;

namespace Lanestrike.Shop;

/// <summary>
/// The power-change pop-up: counts the current hero's fighting power from its value before an
/// upgrade to the new one, with an up or down arrow, and closes itself 1.5 s after it opened.
/// </summary>
public class PanelPower : Behaviour
{
    public const float CloseSeconds = 1.5f;

    public int powerNum;
    public int powerNumNow;
    public int powerBefore;
    public Image?[] imgFightNum = new Image?[6];
    public Sprite?[] spriteNum = new Sprite?[10];
    public SceneObject? objUpPower;
    public SceneObject? objDownPower;

    protected override void OnEnable()
        => Tool.SetCoroutine(this, () => UIManager.mInstance.CloseUI(EnumUIType.PanelPower), CloseSeconds, false);

    /// <summary>Starts the count from <paramref name="Num"/>, the power read before the change.</summary>
    public void SwitchPower(int Num)
    {
        powerNum = powerNumNow = powerBefore = Num;
        var data = DataManager.Instance;
        if (data == null) return;
        if (data.curPetI < 0) data.curPetI = 0;
        data.GetPower();
        powerNum = DataManager.fighterPower[data.curPlayerI];
        if (powerNum == powerNumNow) return;
        StartRoutine(PowerCounter.Run(powerNumNow, powerNum, () => World.Time.DeltaTime, v =>
        {
            powerNumNow = v;
            UpdatePower();
        }, rising =>
        {
            objUpPower?.SetActive(rising);
            objDownPower?.SetActive(!rising);
        }));
    }

    /// <summary>Draws the shown value into the digit images, units first; 0 shows no digit.</summary>
    public void UpdatePower()
    {
        foreach (var image in imgFightNum) image?.SceneObject.SetActive(false);
        int value = Math.Clamp(powerNumNow, 0, PowerCounter.MaxShown);
        for (int p = 0; value > 0 && p < imgFightNum.Length; p++, value /= 10)
        {
            var image = imgFightNum[p];
            if (image == null) continue;
            image.SceneObject.SetActive(true);
            image.Sprite = spriteNum[value % 10];
        }
    }
}
