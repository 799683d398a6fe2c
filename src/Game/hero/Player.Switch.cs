using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Hero;

/// <summary>The hero's side of a form switch, the automatic switch at low health, and the quick-time camera enemies hide.</summary>
public partial class Player
{
    public const float AutoSwitchHpShare = 0.2f;

    public Transform?[] NeedHideEffect = Array.Empty<Transform?>();
    public Camera? qteCamera;

    /// <summary>Hides the effects that must not outlive a form switch.</summary>
    public void ChangeAllEffect()
    {
        foreach (var effect in NeedHideEffect)
            if (effect.IsAlive()) effect!.SceneObject.SetActive(false);
    }

    /// <summary>At low health the hero form asks the HUD for the switch to the pet form, once per level.</summary>
    public void SetCheckChangePlayer()
    {
        if (curHp <= 0 || curHp > AutoSwitchHpShare * HP) return;
        var level = LevelManger.Instance;
        if (level == null || level.HaveUsePetAttack || level.CurIsUsePet) return;
        if (curSpecialType == SpecialType.Bind || !isCanChangePlayer()) return;
        if (World.Time.TimeScale != 1f || GameManager.Instance?.gamestate == GameState.Failed) return;
        UIManager.mInstance.panelGame?.SetChangePlayer(true);
        var data = DataManager.Instance;
        if (data == null) return;
        var pet = data._savePets.ElementAtOrDefault(data.curPetI);
        if (pet is { isHave: true } && !data.isNoHpChangePet) data.isCanSetPetTip = true;
    }

    /// <summary>The saved level of one of the selected hero's skills; 0 when it has none.</summary>
    public int SkillLevel(int skill)
    {
        var data = DataManager.Instance;
        var saved = data?._savePlayers.ElementAtOrDefault(GetRoleID());
        return saved?.saveSkills.ElementAtOrDefault(skill)?.skillLevel ?? 0;
    }
}
