using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.UI.Sprites;

namespace Lanestrike.Menus.Chapters;

/// <summary>One piece of equipment as goods: its look, name, stats and whether its wearer dropped it.</summary>
public class Equiptment : BaseGood
{
    public Sprite? icon;
    public string name = "";
    public bool isDrop;
    public int hp;
    public int mp;
    public int gg;
    public Vector3 dropPosition;

    /// <summary>Raises the level by one; the caller checks the maximum.</summary>
    public void UpdateLeve() => level++;
}
