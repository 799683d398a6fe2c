using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;
using Lanestrike.Hero.States;

namespace Lanestrike.Content.Heroes;

/// <summary>The hero's states for the level's gadgets (box pushing, climbing, scripted moves) and his two climbs.</summary>
public static class HeroGadgetStates
{
    /// <summary>A climb rises for half its length at the height per second: a little over two seconds clears the top.</summary>
    public const float ClimbSeconds = 2.2f;

    public const float LowClimbHeight = 1.5f;
    public const float HighClimbHeight = 2.6f;

    public static void Add(AnimatorControllerBuilder b)
    {
        b.State(AnimatorPlayerSokoban.ReadyState, ClipLibrary.Idle, s => s.Loop().Behaviour<AnimatorPlayerSokoban>());
        b.State(AnimatorPlayerSokoban.MoveState, ClipLibrary.Walk, s => s.Loop().Behaviour<AnimatorPlayerSokoban>());
        // Clip-less, so the climb keeps its own length: the body holds its pose while it rises and steps.
        b.State(Player.ClimbLowState, ClimbSeconds, s => s.Hold().Behaviour<AnimatorPlayerClimbWall>());
        b.State(Player.ClimbHighState, ClimbSeconds, s => s.Hold().Behaviour<AnimatorPlayerClimbWall>());
        b.State(nameof(PlotMoveType.PlotRun), ClipLibrary.Run, s => s.Loop().Behaviour<AnimatorPlayerPlot>());
        b.State(nameof(PlotMoveType.PlotWalk), ClipLibrary.Walk, s => s.Loop().Behaviour<AnimatorPlayerPlot>());
        b.State(nameof(PlotMoveType.PlotRollLoop), ClipLibrary.Roll, s => s.Loop().Behaviour<AnimatorPlayerPlot>());
    }

    /// <summary>The high climb (entry 0) and the low one (entry 1), each with its own empty timeline.</summary>
    public static void Climbs(Player hero, Transform holder)
    {
        hero.ClimbWallPropertys = new[]
        {
            new ClimbWallProperty { ClimbWallMove = Timeline(holder, Player.ClimbHighState), ClimbHight = HighClimbHeight },
            new ClimbWallProperty { ClimbWallMove = Timeline(holder, Player.ClimbLowState), ClimbHight = LowClimbHeight },
        };
    }

    private static NormalSkill Timeline(Transform holder, string name)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(holder, false);
        var skill = obj.AddComponent<NormalSkill>();
        obj.SetActive(false);
        return skill;
    }
}
