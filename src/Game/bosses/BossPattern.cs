using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Bosses;

/// <summary>One attack pattern of a boss: its look, its moves, and what counts towards leaving it.</summary>
public sealed class BossPattern
{
    public Transform[] curWeapon = Array.Empty<Transform>();
    public AnimatorController? controll;
    public Material? curSkinMaterial;
    public NormalSkill[] attacks = Array.Empty<NormalSkill>();
    public CommonSkill[] skills = Array.Empty<CommonSkill>();
    public bool canSpecial;
    public int attackNum;
    public int hurtNum;
    public bool isSpecialHurt;
    public SceneObject? hpChangeSkill;
}
