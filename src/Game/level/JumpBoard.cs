using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>A raised board of a linked chain; the first board of the lowest row numbers the chain 1, 2, 3 …</summary>
public class JumpBoard : Behaviour
{
    public JumpBoard? left;
    public JumpBoard? right;
    public int Hight;
    public Transform? leftPoint;
    public Transform? rightPoint;
    public Enemies.EnemySpringPath? springPathLeft;
    public Enemies.EnemySpringPath? springPathRight;
    public int index;
    public bool isTop;

    protected override void Awake()
    {
        if (Hight != 1 || left != null) return;
        int n = 1;
        // A chain that loops back on itself is numbered once round.
        var seen = new HashSet<JumpBoard>();
        for (var b = this; b != null && seen.Add(b); b = b.right) b.index = n++;
    }
}
