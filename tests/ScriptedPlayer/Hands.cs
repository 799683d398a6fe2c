using System.Numerics;
using Lanestrike.Engine.Input;
using Lanestrike.Engine.Platform;

namespace Lanestrike.ScriptedPlayer;

/// <summary>
/// The player's fingers on the keyboard and the mouse: what they do goes into the platform's input
/// exactly as a key or a click would, a frame or more later, never into the game itself.
/// </summary>
public sealed class Hands(HeadlessPlatform platform)
{
    private readonly Dictionary<Key, int> releaseAt = new();
    private readonly HashSet<Key> held = new();
    private Vector2? pointerUpAt;
    private int pointerUpFrame;
    private int frame;

    /// <summary>Called once before each game frame: lets go of what was only tapped.</summary>
    public void Tick()
    {
        frame++;
        foreach (var (key, at) in releaseAt.ToArray())
        {
            if (at > frame) continue;
            releaseAt.Remove(key);
            if (!held.Contains(key)) platform.ReleaseKey(key);
        }
        if (pointerUpAt is { } p && frame >= pointerUpFrame)
        {
            platform.PointerUp(p);
            pointerUpAt = null;
        }
    }

    /// <summary>A short press: down this frame, up two frames later. A key already down is let up first.</summary>
    public void Tap(Key key)
    {
        if (releaseAt.ContainsKey(key) || held.Contains(key)) return;
        platform.PressKey(key);
        releaseAt[key] = frame + 2;
    }

    public void Hold(Key key)
    {
        held.Add(key);
        platform.PressKey(key);
    }

    public void Release(Key key)
    {
        held.Remove(key);
        if (!releaseAt.ContainsKey(key)) platform.ReleaseKey(key);
    }

    public void ReleaseAll()
    {
        foreach (var key in held.ToArray()) Release(key);
    }

    public bool IsHeld(Key key) => held.Contains(key);

    /// <summary>A click: the pointer goes down on the point and comes up there two frames later.</summary>
    public bool Click(Vector2 at)
    {
        if (pointerUpAt != null) return false;
        platform.PointerDown(at);
        pointerUpAt = at;
        pointerUpFrame = frame + 2;
        return true;
    }

    public bool PointerBusy => pointerUpAt != null;
}
