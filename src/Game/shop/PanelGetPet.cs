using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Shop;

/// <summary>
/// The first-pet panel (panel 52): inside the level with chapter index 2 it hands the player pet 0,
/// which joins the level when the panel is closed, and the pet skill's lesson follows.
/// </summary>
public class PanelGetPet : Behaviour
{
    /// <summary>The level whose door hands out the first pet.</summary>
    public const int FirstPetChapter = 2;

    /// <summary>
    /// The door's call once its opening has played: opens the panel while pet 0 is not owned.
    /// False when nothing opened (pet 0 owned, or the panel cannot open).
    /// </summary>
    public static bool ShowFirstPet()
    {
        var data = DataManager.Instance;
        if (data == null || data._savePets.Length == 0 || data._savePets[0].isHave) return false;
        var ui = UIManager.mInstance;
        if (!ui.CanOpen(EnumUIType.PanelGetPet)) return false;
        ui.OpenUI(EnumUIType.PanelGetPet);
        return true;
    }

    protected override void OnEnable() => UIManager.mInstance.AddBackAction(this, OnclickClose);

    protected override void OnDisable() => UIManager.mInstance.RemoveBackAction(this, OnclickClose);

    /// <summary>Closes the panel and lets pet 0 join the level, with its skill's lesson next; the pet is the player's from now on.</summary>
    public void OnclickClose()
    {
        var ui = UIManager.mInstance;
        ui.CloseUI(EnumUIType.PanelGetPet);
        if (DataManager.Instance is { } data)
        {
            data.curPetI = 0;
            // The panel says the pet is given: it is kept, so its skill button works and the panel does not come back.
            if (data._savePets.Length > 0 && !data._savePets[0].isHave)
            {
                data._savePets[0].isHave = true;
                data.SetSaveData();
            }
        }
        var scene = GameSceneManager.Instance;
        if (scene != null)
        {
            scene.teachPetSkill = true;
            scene.InstatiatePet();
        }
        if (ui.panelGame is { } game)
        {
            game.isHasPet = true;
            game.UpdateDisplay();
        }
    }
}
