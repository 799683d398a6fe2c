/*
 * Tests the 3D stage behind the hero screens: camera position, reuse of models, their facing in
 * the upgrade view and the voice line on attack. The stage takes the hero to show from curPlayerI
 * in the record, so a test sets that before ChangeRole or before opening the screen. Frames are
 * stepped so that camera moves and animation changes can take effect.
 */
using System.Numerics;
using Lanestrike.Menus.Heroes;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Menus.Heroes;

public class ShowroomTests
{
    [Fact]
    public void The_hero_view_puts_the_camera_at_its_offset_and_spawns_a_model_only_once()
    {
        using var w = new HeroMenuWorld();
        w.Record.savePassChapterI = 10;
        w.OpenScreen();
        w.Step(60);

        var stage = w.Stage;
        Assert.True(stage.SceneObject.ActiveSelf);
        Assert.True(Vector3.Distance(stage.Transform.Position + stage.Pos_selectRole, stage.cameraTf!.Position) < 0.01f,
            $"camera at {stage.cameraTf.Position}");
        var first = stage.uiPlayers[0];
        Assert.NotNull(first);
        // Models are made on demand: only the shown hero has one, and the other slots stay null.
        Assert.All(stage.uiPlayers.Skip(1), m => Assert.Null(m));

        w.Record.curPlayerI = 1;
        stage.ChangeRole(false);
        // Puts a recognisable state on the hidden model. If coming back to hero 0 built a new
        // model or replayed its entrance, the state would no longer be Attack.
        first!.SetAnimParam(UiPlayerState.Attack);
        w.Record.curPlayerI = 0;
        stage.ChangeRole(false);

        Assert.Same(first, stage.uiPlayers[0]);
        Assert.Equal(UiPlayerState.Attack, first.playerStateEnum);
        Assert.False(stage.uiPlayers[1]!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Upgrade_view_turns_the_models_and_leaving_the_screens_hides_the_stage()
    {
        using var w = new HeroMenuWorld();
        w.Record.savePassChapterI = 10;
        // The second step back leads to the main screen, which this world does not build, so a
        // bare panel stands in for it.
        w.BarePanel(EnumUIType.PanelMain);
        var screen = w.OpenScreen();

        screen.OnClickOpenLevelUp();
        w.Step(30);
        var facing = w.Stage.uiPlayers[0]!.myAnimator!.Transform.LocalEulerAngles.Y;

        Assert.Equal(SelectManager.HeroUpgradeFacing, facing, 1);
        // The first press leaves the upgrade view for the hero view, the second leaves the hero
        // screen for the main one, and only then is the stage hidden.
        screen.OnClickBack();
        screen.OnClickBack();
        w.Step(2);
        Assert.False(w.Stage.SceneObject.ActiveSelf);
        Assert.True(UIManager.mInstance.IsOpen(EnumUIType.PanelMain));
    }

    /// <summary>
    /// Only hero 2 coming from ComeIn stays silent. Hero 1 from ComeIn and hero 2 from Idle both
    /// speak, so neither the hero nor the earlier state is enough alone.
    /// </summary>
    [Theory]
    [InlineData(2, "ComeIn", false)]
    [InlineData(1, "ComeIn", true)]
    [InlineData(2, "Idle", true)]
    public void Hero_two_speaks_no_attack_line_straight_after_its_come_in(int hero, string before, bool speaks)
    {
        using var w = new HeroMenuWorld();
        var sound = new Lanestrike.Engine.Objects.SceneObject("Sound").AddComponent<Lanestrike.Level.SoundManager>();
        sound.speakAS = sound.SceneObject.AddComponent<Lanestrike.Engine.Audio.AudioSource>();
        sound.effectAS = sound.SceneObject.AddComponent<Lanestrike.Engine.Audio.AudioSource>();
        var clip = new Lanestrike.Engine.Audio.AudioClip("attack", new float[2205]);
        // The same clip fills all six places, so the check does not depend on which place a hero
        // uses.
        sound.ef_ZvnAttack = Enumerable.Repeat<Lanestrike.Engine.Audio.AudioClip?>(clip, 6).ToArray();
        w.Record.curPlayerI = hero;
        w.Record.savePassChapterI = 10;
        w.OpenScreen();
        var model = w.Stage.uiPlayers[hero]!;
        w.Step(5);
        model.myAnimator!.Play("Attack");
        model.myAnimator.Update(0f);
        // Written after the animator has entered Attack, so the next frame sees a change from the
        // given state to Attack; that change is what triggers or withholds the line.
        model.beforeAnim = before;
        w.Step();

        Assert.Equal("Attack", model.beforeAnim);
        Assert.Equal(speaks, sound.speakAS.Clip == clip);
    }
}
