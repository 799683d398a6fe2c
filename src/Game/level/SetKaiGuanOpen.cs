using Lanestrike.Engine.Objects;
using Lanestrike.Hero;

namespace Lanestrike.Level;

/// <summary>
/// Animates the switch the hero last entered when shown: the opening hook plays "Open" on the side
/// his switch animation chose, the closing hook "Close"; the switch sound follows unless the hero's
/// animation played it.
/// </summary>
public class SetKaiGuanOpen : Behaviour
{
    public bool isClose;

    protected override void OnEnable()
    {
        var hero = Player.Instance;
        var s = hero?.organTf;
        if (hero == null || s == null || !s.isHaveAnima) return;
        if (hero.isOrganPosition != isClose) return;
        string state = hero.isOrganPosition ? "Open" : "Close";
        foreach (var a in s.organAnimas) a?.Play(state);
        if (!s.isStartAnimaPlayAudio && s.kaiGuanAudio != null) SoundManager.self?.SetEffectAC(s.kaiGuanAudio);
    }
}
