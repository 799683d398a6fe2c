namespace Lanestrike.Enemies;

public partial class Enemy
{
    /// <summary>Every body part shows its skill look while a skill with a wind-up is being cast.</summary>
    public void ShowSkillLook()
    {
        foreach (var skin in skinAbout)
        {
            if (skin.bodyskinnes == null || skin.skillMaterial.Length == 0) continue;
            var look = skin.skillMaterial[0];
            skin.bodyskinnes.Color = look.Color;
            skin.bodyskinnes.Emission = look.Emission;
            skin.bodyskinnes.RimColor = look.RimColor;
            skin.bodyskinnes.RimPower = look.RimPower;
        }
    }
}
