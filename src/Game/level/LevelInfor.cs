namespace Lanestrike.Level;

/// <summary>One level entry as the fighters read it.</summary>
public sealed class LevelInfor
{
    public int ChapterLevel;
    public int enemyLevel;
    public int buffLevel;
    public bool isStrongPlayer;
    public float strongMultiple = 1f;
    public bool IsRacingMode;
    public bool bePlayerOnPet;
}
