namespace Lanestrike.Enemies.FlyShoot;

/// <summary>After an attack or a hurt the eye moves on by its facing: forward when it looks right, backing otherwise.</summary>
internal static class EyeResume
{
    public static void Resume(Enemy? e) => e?.ChangeState(e.IsLookRight ? Enemy.StateType.Move : Enemy.StateType.Back);
}
