using Lanestrike.Level;

namespace Lanestrike.Enemies;

/// <summary>Which board an enemy heads for when the hero stands on another one.</summary>
public partial class Enemy
{
    public EnemySpringPath? targetPath;

    /// <summary>The springboard path being ridden, and its motion, for exactly the time of the ride.</summary>
    public Engine.Objects.Transform? pathTF;
    public Engine.Tweens.Tween? moveTween;

    /// <summary>The neighbouring board toward <paramref name="board"/> and the springboard path onto it.</summary>
    public void FindNextBoard(GroundBoard? board)
    {
        if (board == null || curGroundBoard == null || IsOnSameBoard(board)) return;
        var boards = LevelManger.Instance?.groundBoards;
        if (boards == null) return;
        bool up = curGroundBoard.index < board.index;
        int next = curGroundBoard.index + (up ? 1 : -1);
        // A board laid in several lengths shares one number: the length nearest this side is the one stepped onto.
        var onto = NearestLength(boards, next, fromStart: up);
        if (onto == null) return;
        targetBoard = onto;
        targetPath = up ? targetBoard.springPathLeft : targetBoard.springPathRight;
    }

    /// <summary>The first (or last) length numbered <paramref name="index"/>; flyers ask every frame, so no closure.</summary>
    private static GroundBoard? NearestLength(List<GroundBoard> boards, int index, bool fromStart)
    {
        GroundBoard? found = null;
        foreach (var b in boards)
        {
            // A hazard plate sharing a length's number is no footing to hop onto.
            if (b.index != index || (b.isBottom && found != null)) continue;
            found = b;
            if (fromStart) break;
        }
        return found;
    }

    /// <summary>The ride is over: gravity and controller back, facing the target again.</summary>
    public void EndRide()
    {
        pathTF = null;
        moveTween = null;
        isGravity = true;
        isGuiding = false;
        SetCharacterController(true);
        LookTarget();
    }

    /// <summary>
    /// A ride cut short (the enemy pooled or killed mid-air): the motion stops and gravity,
    /// controller and path are given back, so the next life starts on its feet.
    /// </summary>
    public void CancelRide()
    {
        if (moveTween == null && pathTF == null) return;
        moveTween?.Kill();
        pathTF = null;
        moveTween = null;
        isGravity = true;
        isGuiding = false;
        SetCharacterController(true);
    }

    /// <summary>Heads for the springboard toward the board when there is a path; true when it did.</summary>
    public bool SetFindSpring(GroundBoard? board)
    {
        FindNextBoard(board);
        if (targetPath == null) return false;
        ChangeState(StateType.MoveToSpring);
        return true;
    }
}
