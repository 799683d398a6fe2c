using System.Numerics;
using Lanestrike.Engine.Objects;

namespace Lanestrike.ScriptedPlayer;

/// <summary>Something a player can press: where it is on screen (pixels, origin bottom-left), its object's name and the words on it.</summary>
public sealed record OnScreenButton(SceneObject Target, Vector2 Centre, string Name, string Label)
{
    public override string ToString() => $"{Name} '{Label}' at ({Centre.X:0},{Centre.Y:0})";
}
