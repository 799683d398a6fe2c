using System.Collections;
using Lanestrike.Engine.Routines;
using Lanestrike.Hero;
using Lanestrike.Level;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Hud;

/// <summary>The one-time pet trial the swallowing boss offers: the pet is lent and the party switches to it.</summary>
public partial class GamePanel
{
    private bool isPetTrialDue;

    /// <summary>
    /// The offer's page comes up; its button takes the trial. A party without a second member has nothing
    /// to switch to, so the trial waits for one that has. A held hero cannot switch: the trial is spent on
    /// the switch once he is free again.
    /// </summary>
    public void Change2Pet(int petI)
    {
        if (!HasSecondMember || isPetTrialDue) return;
        isPetTrialDue = true;
        void take() => StartRoutine(PetTrialWhenFree(petI));
        var ui = UIManager.mInstance;
        ui.OpenUI(EnumUIType.PanelGift);
        if (ui.GetUI<PanelGift>(EnumUIType.PanelGift) is { } offer) offer.Init(PanelGift.PetTrialKind, take, null, null, null);
        else take();
    }

    private IEnumerator PetTrialWhenFree(int petI)
    {
        yield return new WaitUntil(() => Player.Instance is { curHp: > 0f, curSpecialType: SpecialType.None } hero && hero.isCanChangePlayer()
            && GameManager.Instance?.gamestate == GameState.GameRun);
        isPetTrialDue = false;
        Player.Instance?.HideTimeReduce();
        SetStruggleTip(false);
        var data = Data;
        data.isTryUseVestrom = true;
        data.SetSaveData();
        data.curPetI = petI;
        SetChangePlayer(false);
    }
}
