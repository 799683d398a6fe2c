using Lanestrike.Hero;

namespace Lanestrike.Hud;

/// <summary>The one-time pet trial the swallowing boss offers: the pet is lent and the party switches to it.</summary>
public partial class GamePanel
{
    public void Change2Pet(int petI)
    {
        Player.Instance?.HideTimeReduce();
        SetStruggleTip(false);
        var data = Data;
        data.isTryUseVestrom = true;
        data.SetSaveData();
        data.curPetI = petI;
        SetChangePlayer(false);
    }
}
