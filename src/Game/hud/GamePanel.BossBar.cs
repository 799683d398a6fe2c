using Lanestrike.Engine.Maths;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;

namespace Lanestrike.Hud;

/// <summary>The layered boss bar of the battle panel: its layer colours, the boss portraits and the last health shown.</summary>
public partial class GamePanel
{
    public Color[] color = Array.Empty<Color>();
    public Image? imgMonst;
    public Sprite?[] spMonst = [];
    public MonsterBloodBar? mBloodBar;
    public float monsterCurHp;
    public float monsterMaxHp;
}
