using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Hud;

/// <summary>The battle HUD panel: so far its element switching, win tips and the hero swaps it asks for.</summary>
public class GamePanel : Behaviour
{
    public const float WinTipsShowTm = 2f;

    /// <summary>Every control and display the panel hides for dialogs and the win close-up.</summary>
    public SceneObject?[] hudElements = Array.Empty<SceneObject?>();
    public SceneObject? winTips;
    public SceneObject? winEffect;
    public float changeCD = 5f;
    public float curChangeCD;

    protected override void Update()
    {
        if (curChangeCD > 0f) curChangeCD -= World.Time.DeltaTime;
    }

    /// <summary>Releases every held battle control at once.</summary>
    public virtual void AllPressUp() { }

    public void HideAllUI(bool isHideAll)
    {
        if (isHideAll) AllPressUp();
        foreach (var element in hudElements) element?.SetActive(!isHideAll);
    }

    public void SetShowWinEffect(bool isHideAll)
    {
        HideAllUI(isHideAll);
        winEffect?.SetActive(isHideAll);
    }

    public void WinTips()
    {
        if (winTips == null) return;
        winTips.SetActive(true);
        Tool.SetCoroutine(this, () => winTips.SetActive(false), WinTipsShowTm, false);
    }

    /// <summary>Starts an in-level trial of hero i at its saved level, at least 5.</summary>
    public void ChangePlayer(int i)
    {
        var saved = DataManager.Instance!._savePlayers;
        int level = i >= 0 && i < saved.Length ? Math.Max(saved[i].level, 5) : 5;
        GameSceneManager.Instance?.ChangePlayer(i, level, 1, 1, 1);
    }

    /// <summary>Asks for a hero/partner swap; the swap cooldown restarts when it happens.</summary>
    public void SetChangePlayer(bool isHaveChangeCD)
    {
        var pair = DataManager.Instance!.curPlayerArray;
        if (pair.Length < 2 || pair[1] < 0) return;
        var lm = LevelManger.Instance;
        bool allowed = (lm?.CurIsUsePet ?? false) || (Player.Instance?.isCanChangePlayer() ?? false);
        if (!allowed || GameSceneManager.Instance == null) return;
        if (!GameSceneManager.Instance.ChangePlayerOrPet()) return;
        if (isHaveChangeCD) curChangeCD = changeCD;
    }
}
