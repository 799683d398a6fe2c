/*
 * Gathers ranged enemies through Register and, for a start team, stands them in one column. The
 * column forms at once when the third member registers, or in Update when two have waited out
 * bornTm. SetBornPos places the members and enters CheckInPlace; CheckStateType then polls until
 * the seats are reached before it moves the bottom. remoteEnemys holds the membership and
 * formationingEnemys the members whose arrival still counts, so a leaver must go from both.
 */
using System.Numerics;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;

namespace Lanestrike.Enemies.Kinds;

/// <summary>
/// The one group of ranged enemies: it stacks a start team of two or three into a column, waits for
/// every member to reach its seat, then sets the bottom walking. It goes when fewer than two remain.
/// </summary>
public class RemoteEnemyManager : Behaviour
{
    public enum StateType
    {
        None = 0,
        CheckInPlace = 1,
        Move = 2,
        Wait = 3,
    }

    public const int Capacity = 3;
    public const float BornDelay = 0.5f;

    public static RemoteEnemyManager? mInstance;

    public StateType curStateType;
    public List<RemoteEnemy> remoteEnemys = new(Capacity);
    public List<RemoteEnemy> formationingEnemys = new();
    public Vector3 targetPoints;
    public bool isSet;
    public RemoteData remoteData = new();
    public float bornTm;
    /// <summary>
    /// True once the group has chosen between column and Wait; it stops Update from choosing again.
    /// </summary>
    public bool isFirstSet;
    public SceneObject? remoteParent;
    public RemoteEnemy? bottom;
    public float checkInPlaceCD;

    public static RemoteEnemyManager Create(World world)
    {
        var obj = new SceneObject("RemoteEnemyManager");
        return obj.AddComponent<RemoteEnemyManager>();
    }

    protected override void Awake()
    {
        mInstance = this;
        World.RegisterStaticReset(typeof(RemoteEnemyManager), () => mInstance = null);
    }

    protected override void OnDestroy()
    {
        // Clears the reference only while it points here, so a late destroy leaves a newer group's
        // reference standing.
        if (mInstance == this) mInstance = null;
    }

    public void SetInit(RemoteData data)
    {
        // The first member's data decides for the whole group, as a copy that later changes to
        // that member's data do not reach.
        if (isSet) return;
        isSet = true;
        remoteData = new RemoteData { formationCD = data.formationCD, isStartTeam = data.isStartTeam };
    }

    /// <summary>A full group refuses; a refused start-team member does not wait hidden for a column that is not coming.</summary>
    public bool Register(RemoteEnemy member)
    {
        if (remoteEnemys.Count >= Capacity)
        {
            Release(member);
            return false;
        }
        if (remoteEnemys.Contains(member)) return true;
        SetInit(member.remoteData);
        // Each new member restarts the wait: joining at 1.0 s and 1.3 s lets a pair form only
        // after 1.8 s.
        bornTm = World.Time.Time + BornDelay;
        remoteEnemys.Add(member);
        if (!remoteData.isStartTeam) Release(member);
        if (remoteEnemys.Count == Capacity)
        {
            // The third member ends the wait. A pair already in a column is rebuilt as three,
            // while a group without a column enters Wait only once.
            if (remoteData.isStartTeam) SetBornPos();
            else if (!isFirstSet) Wait();
            isFirstSet = true;
        }
        return true;
    }

    public void UnRegister(RemoteEnemy member)
    {
        if (!remoteEnemys.Remove(member)) return;
        // A leaver that never reached its seat would otherwise keep CheckIsReach false for the
        // rest.
        formationingEnemys.Remove(member);
        if (remoteEnemys.Count >= 2) return;
        OverFormation(-1);
        foreach (var left in remoteEnemys) Release(left);
        if (mInstance == this) mInstance = null;
        SceneObject.Destroy(SceneObject);
    }

    protected override void Update()
    {
        CheckStateType();
        if (remoteEnemys.Count >= 2 && !isFirstSet && World.Time.Time > bornTm)
        {
            isFirstSet = true;
            if (remoteData.isStartTeam) SetBornPos();
            else Wait();
        }
    }

    /// <summary>Without a column to come, hidden start-team members show themselves and fight alone.</summary>
    private void Wait()
    {
        curStateType = StateType.Wait;
        foreach (var member in remoteEnemys) Release(member);
    }

    private static void Release(RemoteEnemy member)
    {
        // Members already in the column or climbing are passed over, so callers can run this on
        // the whole list.
        if (member.isStartTeam && !member.isFormation && !member.isClimbing) member.FightAlone();
    }

    /// <summary>The column spawn: the strongest at the bottom, riders shown in turn above it.</summary>
    public void SetBornPos()
    {
        // Sorting comes first because GetBornPos and bottom both read index 0.
        SortEnemy();
        targetPoints = GetBornPos();
        bottom = remoteEnemys[0];
        remoteParent = bottom.remoteParent;
        for (int i = 0; i < remoteEnemys.Count; i++)
        {
            var member = remoteEnemys[i];
            if (member.Transform.Parent != member.parentTF) member.ReturnPool(member.index);
            member.SetBorn(targetPoints, i);
        }
        // Cleared after the whole placement, so a flag left from before cannot start the walk
        // early.
        foreach (var member in remoteEnemys) member.isReachTarget = false;
        formationingEnemys = remoteEnemys.ToList();
        curStateType = StateType.CheckInPlace;
        checkInPlaceCD = World.Time.Time + 0.5f;
    }

    public Vector3 GetBornPos()
    {
        var at = remoteEnemys[0].Transform.Position;
        var hero = Player.Instance;
        return hero != null ? at with { X = hero.Transform.Position.X } : at;
    }

    /// <summary>
    /// Descending current health: 30, 80, 50 becomes 80, 50, 30. The sort is not stable, so equal
    /// values may land in either order.
    /// </summary>
    public void SortEnemy() => remoteEnemys.Sort((a, b) => b.curHp.CompareTo(a.curHp));

    public void CheckStateType()
    {
        if (curStateType != StateType.CheckInPlace || World.Time.Time <= checkInPlaceCD) return;
        if (!CheckIsReach())
        {
            checkInPlaceCD = World.Time.Time + 0.1f;
            return;
        }
        if (bottom != null)
        {
            bottom.ChangeState(Enemy.StateType.MoveBottom);
            bottom.ChoseNextAttack();
            bottom.ChoseNextSkill();
        }
        curStateType = StateType.Move;
    }

    public bool CheckIsReach() => formationingEnemys.All(m => m.isReachTarget);

    /// <summary>The column breaks: everyone steps down; the dying one does not scatter.</summary>
    public void OverFormation(int exceptI)
    {
        if (bottom == null || bottom.remoteParent == null || bottom.remoteParent.Transform.ChildCount == 0) return;
        // Walks a copy, so the list may change while members step down.
        foreach (var member in remoteEnemys.ToArray()) member.ReturnPool(exceptI);
        formationingEnemys.Clear();
        bottom = null;
        curStateType = StateType.Wait;
    }

    public void SetStateType(StateType state)
    {
        curStateType = state;
        if (state == StateType.CheckInPlace) checkInPlaceCD = World.Time.Time + 0.5f;
    }
}
