using Lanestrike.Engine.Objects;

namespace Lanestrike.Enemies.States;

/// <summary>The black hole behind a Holdout or Follow: gone or switched off, it lets the enemy go.</summary>
internal static class BlackHoleHold
{
    public static bool HoleStillThere(Enemy e, out Transform centre)
    {
        var hole = e.blackHole;
        if (hole.IsAlive() && hole!.IsActiveAndEnabled)
        {
            centre = hole.MiddleCenterTF ?? hole.Transform;
            return true;
        }
        centre = null!;
        e.SetAttract(null, false, 0f, 0f);
        return false;
    }
}
