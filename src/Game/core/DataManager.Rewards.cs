/*
 * Grants items by id. AddGameItem sends counted ids to the Payment wallet and passes the rest to
 * ChangeItemCount, which changes the record through ApplyRecordItem and then saves it.
 * ApplyRecordItem tries the fixed ids first, then the weapon table, then the range of heroes
 * granted at a stage. Some duplicates come back as wallet items instead of changing the record.
 */
using Lanestrike.Engine.Logging;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Core;

public sealed partial class DataManager
{
    /// <summary>Items the wallet counts; everything else is a change of the record.</summary>
    private static bool IsCounted(int id)
        => id is 1 or 2 or 5 or 6 or 28 or 29 or 30 or 54 or 73 or 74 or 130
           || (id >= 81 && id <= 85)
           || (id >= StoneStar && id <= StoneEnd);

    /// <summary>The one entry point for granting: counted items go to the wallet, the rest to the record.</summary>
    public void AddGameItem(ItemIdEnum ie, int cnt)
    {
        if (IsCounted((int)ie)) Payment.Instance.AddItem(ie, cnt);
        else ChangeItemCount((int)ie, cnt);
    }

    /// <summary>Applies a granted hero, pet, weapon stage, relic or stamina to the record, then saves it.</summary>
    public void ChangeItemCount(int itemId, int count)
    {
        // Applied before saving so that the write includes the grant. An id that no branch matches
        // changes nothing, but the record is still written.
        ApplyRecordItem(itemId, count);
        SetSaveData();
    }

    /// <summary>Opens the reward pop-up with the granted lines; grants nothing itself.</summary>
    public void AwardGetShow(List<itemGet> ig) => UiRequests.ShowGetNew(ig.ToArray());

    private void ApplyRecordItem(int itemId, int count)
    {
        switch (itemId)
        {
            case 3:
                // Stamina is held by EnargyManager, not by the arrays here, so granting it needs a
                // live manager.
                if (EnargyManager.self != null) EnargyManager.self.AddEnargy(count);
                else Log.Error("No stamina manager: " + count + " stamina could not be granted");
                return;
            case 9: Own(0); return;
            case 59: Own(1); return;
            case 10: Own(2); return;
            case 11: Own(3); return;
            case 12: Own(4); return;
            case 13: GrantPet(0); return;
            case 14:
                // A duplicate of this pet pays a fixed 10 KeJiJiYin, whatever the count;
                // duplicates through GrantPet pay nothing.
                if (_savePets[1].isHave) Payment.Instance.AddItem(ItemIdEnum.KeJiJiYin, 10);
                else _savePets[1].isHave = true;
                return;
            case 15: GrantPet(2); return;
            case 53: GrantPet(3); return;
            case 43: _saveHallows[0].isHave = true; return;
            case 42: _saveHallows[1].isHave = true; return;
            case 40: _saveHallows[2].isHave = true; return;
            case 39: _saveHallows[3].isHave = true; return;
            case 41: _saveHallows[4].isHave = true; return;
        }
        // Each hero has three weapon item ids, one per stage, and all of them act on weapon slot
        // 0.
        for (int hero = 0; hero < _savePlayers.Length; hero++)
        {
            var ids = WeaponItemIds[hero];
            for (int stage = 1; stage <= 3; stage++)
            {
                if (ids[stage - 1] != itemId) continue;
                var w = _savePlayers[hero].saveWeapons[0];
                w.isHave = true;
                // A lower item does not pull the stage down: a weapon at 2 stays at 2 when the
                // stage 1 item arrives, while one at 1 rises to 2 with the stage 2 item.
                if (stage == 3) w.weaponStageI = 3;
                else if (w.weaponStageI <= 1) w.weaponStageI = stage;
                return;
            }
        }
        if (itemId >= 132 && itemId <= 136)
        {
            // Here count is the stage, not a quantity: item 134 with count 3 grants hero 2 at
            // stage 3.
            GrantHeroAtStage(itemId - 132, count);
            return;
        }
        if (itemId is 66 or 72 or 19 or 20 or 21 or 25 or 26 or 27 or 47 or 48 or 63 or 64 or (>= 67 and <= 71))
            Log.Error("Item " + itemId + " names a hero or weapon slot the record does not keep; nothing granted");
    }

    private void Own(int hero) => _savePlayers[hero].isHave = true;

    private void GrantPet(int pet)
    {
        if (!_savePets[pet].isHave) _savePets[pet].isHave = true;
    }

    /// <summary>
    /// An owned hero keeps its stage and is paid in pieces instead, as item 81 + hero, which lies
    /// in the counted range 81 to 85. A new hero's stage is only raised, so a higher stage already
    /// in the record survives.
    /// </summary>
    private void GrantHeroAtStage(int hero, int stage)
    {
        var h = _savePlayers[hero];
        if (h.isHave)
        {
            int pieces = CheckRolePiece(stage);
            if (pieces > 0) Payment.Instance.AddItem((ItemIdEnum)(81 + hero), pieces);
            return;
        }
        h.isHave = true;
        if (h.stageI < stage) h.stageI = stage;
    }
}
