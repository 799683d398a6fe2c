using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Bosses;

/// <summary>The spider mother; the level keeps the one on stage.</summary>
public class SpiderMother : RoleBase
{
    protected override void Start()
    {
        if (LevelManger.Instance != null) LevelManger.Instance.spiderMother = this;
    }
}
