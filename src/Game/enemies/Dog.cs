using System.Numerics;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Enemies;

/// <summary>The base of the biting dogs: whether its lunge or tongue holds the hero, and how it lets go.</summary>
public class Dog : Enemy
{
    public bool isFlutter;
    public bool isFindTarget;
    public Vector3 hurtForce = new(0, 2, -5);

    public override void InitData()
    {
        isFlutter = false;
        isFindTarget = false;
        DogInit();
    }

    public virtual void DogInit() { }

    public void SetBite() => isFlutter = true;

    /// <summary>The hero slipped out: the dog simply lets go.</summary>
    public void SetBiteOver() => ChangeStateOut(StateType.BiteOver);

    /// <summary>The hero broke free: the dog is thrown back along its facing and up.</summary>
    public void SetBiteHurt()
    {
        var forward = Transform.Forward;
        if (forward.LengthSquared() > 0) forward = Vector3.Normalize(forward);
        AddForce(forward * hurtForce.Z + MathX.Up * hurtForce.Y);
        ChangeStateOut(StateType.BiteHurt);
    }
}
