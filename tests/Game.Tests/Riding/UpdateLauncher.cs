using Lanestrike.Engine.Objects;

namespace Lanestrike.Game.Tests.Riding;

/// <summary>
/// Runs one action from its own update, as guns, skill steps and arenas launch; made first, so the
/// pool's copies it launches walk after it.
/// </summary>
public sealed class UpdateLauncher : Behaviour
{
    public Action? Next;

    protected override void Update()
    {
        var next = Next;
        Next = null;
        next?.Invoke();
    }
}
