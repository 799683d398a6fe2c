namespace Lanestrike.Hero;

/// <summary>The scripted moves a plot trigger puts the hero through.</summary>
public enum PlotMoveType
{
    PlotRun = 0,
    PlotWalk = 1,
    PlotRollLoop = 2,
    PlotClimbH = 3,
    PlotClimbL = 4,
}
