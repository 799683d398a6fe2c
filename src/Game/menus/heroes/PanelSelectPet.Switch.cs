/*
 * Changes the selected pet from a dot or the arrows: both ways pass AcceptSwitch, move the lit dot
 * from the old pet to the new, and end in AfterSwitch, which redraws, plays the pet's voice and
 * recounts the power.
 */
namespace Lanestrike.Menus.Heroes;

public partial class PanelSelectPet
{
    /// <summary>Selects pet <paramref name="i"/> from its dot.</summary>
    public void OnclickPet(int i)
    {
        MenuSound.Effect(s => s.exit);
        if (!AcceptSwitch() || i == Data.curPetI || i < 0 || i >= PetCount) return;
        Selected(At(points2, Data.curPetI), false);
        Data.curPetI = i;
        Selected(At(points2, i), true);
        SelectManager.self?.ClosePet();
        SelectManager.self?.movePet(false, !IsUpdate);
        AfterSwitch();
    }

    public void OnClickBefore() => Step(-1);

    public void OnClickNext() => Step(+1);

    private void Step(int direction)
    {
        MenuSound.Effect(s => s.exit);
        if (!AcceptSwitch()) return;
        Selected(At(points2, Data.curPetI), false);
        // Adding PetCount makes a negative remainder positive: with 4 pets, a step back from 0
        // gives -1, then 3.
        Data.curPetI = ((Data.curPetI + direction) % PetCount + PetCount) % PetCount;
        Selected(At(points2, Data.curPetI), true);
        SelectManager.self?.movePet(direction > 0, !IsUpdate);
        AfterSwitch();
    }

    /// <summary>Switches come at most once per 0.7 s of real time.</summary>
    private bool AcceptSwitch()
    {
        float now = World.Time.UnscaledTime;
        if (now - clickGapTime < SwitchGap) return false;
        // Only an accepted switch moves this time, so refused taps do not lengthen the wait.
        clickGapTime = now;
        return true;
    }

    private void AfterSwitch()
    {
        UpdateDisplay();
        var sound = Lanestrike.Level.SoundManager.self;
        if (sound != null && Data.curPetI < sound.ef_Pet.Length) sound.SetPlaySpeakAC(sound.ef_Pet[Data.curPetI]);
        SwitchPower();
        if (IsUpdate) panelPetUpdate?.SwitchPower();
    }
}
