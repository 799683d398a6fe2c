using Lanestrike.Engine.Maths;

namespace Lanestrike.Level;

/// <summary>Linear fog for a scene effect: on or off, its colour, where it starts and where it is full.</summary>
[Serializable]
public sealed class SceneFogConfig
{
    public bool isOpen;
    public Color fogColor = Color.White;
    public int startDis;
    public int endDis;
}
