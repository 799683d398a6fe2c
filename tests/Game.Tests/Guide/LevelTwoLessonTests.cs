/*
 * Plays the lessons of the level after the first clear: climbing, the pet's skill, the partner
 * switch and the low-health partner tip. AfterTheFirstClear prepares the save data, spawns the
 * hero and opens the HUD; tests then request a lesson and answer it by tap, key, pad or waiting. A
 * lesson asked for while the hero is busy waits in an isCheck flag. Ending one must clear the
 * tutorial step and bring TimeScale.PauseNum back to 0.
 */
using Lanestrike.Engine.Input;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI.Events;
using Lanestrike.Game.Tests.Hud;
using Lanestrike.Hero;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Guide;

/// <summary>The lessons of the level after the first clear on the shipped HUD: climb, the pet's skill, the partner swap.</summary>
public class LevelTwoLessonTests
{
    private static TeachEnum? Shown => UIManager.mInstance.GetUI<PanelTutorial>(EnumUIType.PanelTutorial)?.curTeachStage?.teachEnum;

    /// <summary>
    /// Save data is set before the hero and HUD exist, so both start from it. An owner gets pet 1,
    /// which leaves pet 0 free to reveal an unwanted loan. The caller must dispose the returned
    /// fixture.
    /// </summary>
    private static (HudFixture, GamePanel, HudHero) AfterTheFirstClear(bool ownsPet = false)
    {
        var f = new HudFixture();
        f.Data.savePassChapterI = 0;
        f.Data.curPetI = -1;
        foreach (var pet in f.Data._savePets) pet.isHave = false;
        if (ownsPet) f.Data._savePets[1].isHave = true;
        var hero = f.SpawnHero();
        return (f, f.OpenHud(), hero);
    }

    /// <summary>
    /// Shared by the tests of this class, so a test that reads it clears it first.
    /// </summary>
    private static readonly List<string> Tips = new();

    /// <summary>
    /// Sends the click straight to the button's listener without a hit test, then runs ten frames
    /// for its effects. Word tips raised meanwhile are collected in Tips.
    /// </summary>
    private static void Tap(HudFixture f, SceneObject? button)
    {
        UiRequests.ShowWordTipsHandler = Tips.Add;
        EventTriggerListener.Get(button!).OnPointerClick(new PointerEventData());
        f.Step(10);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_pet_lesson_lends_pet_0_when_the_hero_is_free_and_a_tap_on_the_lit_button_ends_it(bool busy)
    {
        var (f, hud, hero) = AfterTheFirstClear();
        using var _ = f;
        if (busy) hero.stateType = PlayerStateType.Skill;
        hud.SetTeach(TriggerTeachEnum.PetSkill);
        f.Step();
        Assert.Equal(busy, hud.isCheckPetSkill);
        Assert.Equal(busy ? null : TeachEnum.GamePanel_PetSkill, Shown);

        hero.stateType = PlayerStateType.Move;
        f.Step();
        Assert.Equal(TeachEnum.GamePanel_PetSkill, Shown);
        // A lent pet is selected and marked isTempUse while isHave stays false, so the lesson
        // gives no ownership.
        Assert.Equal(0, f.Data.curPetI);
        Assert.True(f.Data._savePets[0].isTempUse);
        Assert.False(f.Data._savePets[0].isHave);
        Assert.True(f.Buttons.btnSkill[2]!.ActiveInHierarchy);

        Tips.Clear();
        Tap(f, f.Buttons.btnSkill[2]);

        Assert.Null(Shown);
        // The tap must use the lent pet's skill and not end in the message for a locked pet.
        Assert.DoesNotContain(GamePanel.PetLockedTip, Tips);
        Assert.Equal(0, TimeScale.PauseNum);
    }

    [Fact]
    public void A_pet_owner_gets_neither_pet_lesson_and_keeps_the_pet_he_chose()
    {
        var (f, hud, _) = AfterTheFirstClear(ownsPet: true);
        using var _f = f;
        f.Data.curPetI = 1;
        hud.SetTeach(TriggerTeachEnum.PetSkill);
        f.Step();
        hud.SetTeach(TriggerTeachEnum.ChangePet);
        f.Step();

        Assert.Null(Shown);
        Assert.Equal(1, f.Data.curPetI);
        Assert.False(f.Data._savePets[0].isTempUse);
        // The partner lesson sets this flag when it opens, so false shows that it was passed over
        // and not opened and closed again.
        Assert.False(f.Data.isFirstChangePet);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_partner_lesson_opens_the_switch_and_a_tap_on_it_ends_the_lesson(bool busy)
    {
        var (f, hud, hero) = AfterTheFirstClear();
        using var _ = f;
        if (busy) hero.stateType = PlayerStateType.Skill;
        hud.SetTeach(TriggerTeachEnum.ChangePet);
        f.Step();
        Assert.Equal(busy, hud.isCheckChangePet);
        // The hero becomes free here, so the waiting request opens on the next frame; a lesson
        // already open must stay.
        hero.stateType = PlayerStateType.Move;
        f.Step();
        Assert.Equal(TeachEnum.GamePanel_ChangePet, Shown);
        Assert.True(f.Data.isFirstChangePet);

        Tap(f, f.Buttons.btnSwitch[0]);

        Assert.Null(Shown);
        Assert.True(hud.isTeachChangePet);
        Assert.Equal(0, TimeScale.PauseNum);
    }

    [Theory]
    [InlineData("key")]
    [InlineData("pad")]
    public void The_climb_lesson_ends_while_its_key_or_the_pad_is_held_forward(string by)
    {
        var (f, hud, _) = AfterTheFirstClear();
        using var _f = f;
        f.Data.controlKind = 0;
        var pad = (Lanestrike.Engine.UI.RectTransform)hud.controlPad[0]!.Transform;
        var forward = Lanestrike.Engine.UI.UIGeometry.ScreenRect(pad, pad.SceneObject.GetComponentInParent<Lanestrike.Engine.UI.Canvas>());
        // The pad is pressed at three quarters of its width and half its height, the middle of its
        // right half, which counts as forward like the D key.
        if (by == "key") f.Game.Platform.PressKey(Key.D);
        else f.Game.Platform.PointerDown(new System.Numerics.Vector2(forward.X + forward.Width * 0.75f, forward.Y + forward.Height / 2));
        f.Step();

        hud.SetTeach(TriggerTeachEnum.Climb);
        // Forward is already held when the lesson opens, so the hold alone must not close it at
        // once. Ten frames, about 0.17 s, are still too short; a further HeldAnswerSeconds ends
        // it.
        Assert.Equal(TeachEnum.GamePanel_ClimbForward, Shown);
        f.Step(10);
        Assert.Equal(TeachEnum.GamePanel_ClimbForward, Shown);
        f.Seconds(GamePanel.HeldAnswerSeconds);

        Assert.Null(Shown);
        Assert.Equal(0, TimeScale.PauseNum);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_partner_called_at_low_health_shows_the_pet_time_tip_once_for_three_real_seconds(bool partnerPlays)
    {
        var (f, _, _) = AfterTheFirstClear();
        using var _f = f;
        f.Level.CurIsUsePet = partnerPlays;
        f.Data.isCanSetPetTip = true;

        Lanestrike.Hero.States.AnimatorPlayerComeIn.ShowPetTipOnce();
        f.Step();
        // The permission is used up by the call even when the partner is not playing and no tip
        // appears.
        Assert.False(f.Data.isCanSetPetTip);
        Assert.Equal(partnerPlays ? TeachEnum.PetTime : null, Shown);

        // A tenth of a second beyond the tip's life, so frame rounding cannot leave it open at the
        // check.
        f.Seconds(Lanestrike.Hero.States.AnimatorPlayerComeIn.PetTipSeconds + 0.1f);
        Assert.Null(Shown);
        Assert.True(f.Data.isNoHpChangePet);
        Assert.Equal(0, TimeScale.PauseNum);
    }
}
