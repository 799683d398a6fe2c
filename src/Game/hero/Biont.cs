using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Hero;

/// <summary>A living body's plain record: where it is, how big, its health and its state.</summary>
public sealed class Biont
{
    public Transform? myTF;
    public int maxHp;
    public float MyTFHeigh;
    public float myTFWidth;
    public int curHp;
    public bool isBoss;
    public AnimatorStateInfo curAnimatorStateInfo;
    public bool isinvincible;
    public Vector3 bodyCenterV3;
    public Transform? shadowTF;
    public bool isDead;
    public HurtType curDebuffType;
    public bool isCollideGround;
    public bool isCollideWall;

    public Vector3 getbodyCenterV3() => bodyCenterV3;

    public bool getisinvincible() => isinvincible;

    /// <summary>The record keeps no shadow of its own to lay.</summary>
    public void SetShadow() { }
}
