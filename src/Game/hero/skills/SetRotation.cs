using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Hero.Skills;

public enum LookDir
{
    Right = 0,
    Left = 1,
    Forward = 2,
    Backward = 3,
}

/// <summary>Turns a transform to look along a world direction when its step comes on.</summary>
public sealed class SetRotation : Behaviour
{
    public LookDir lookDir;
    public Transform? parentTF;

    protected override void OnEnable() => SetLookDir();

    public void SetLookDir()
    {
        if (parentTF == null) return;
        var direction = lookDir switch
        {
            LookDir.Right => MathX.Forward,
            LookDir.Left => -MathX.Forward,
            LookDir.Forward => -MathX.Right,
            _ => MathX.Right,
        };
        parentTF.Rotation = MathX.LookRotation(direction);
    }
}
