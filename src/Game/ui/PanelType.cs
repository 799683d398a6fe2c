namespace Lanestrike.Ui;

/// <summary>Names the screen that opened a dialog, for its page logs.</summary>
public enum PanelType
{
    PanelSelectZorvane = 2,
    PanelSelectPet = 3,
    PanelSkill = 4,
    PanelWeapon = 5,
    PanelChapterGoal = 9,
    PanelPetUpdate = 15,
}
