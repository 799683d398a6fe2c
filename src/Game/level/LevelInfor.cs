/*
 * Plain data without logic: LevelManger looks entries up by index and reads levelGoals as win
 * conditions, star conditions or a time limit, depending on the table the entry sits in.
 */
using Lanestrike.Engine.Audio;

namespace Lanestrike.Level;

/// <summary>One level entry: the scene to load, its goals, enemy strength, music and switches.</summary>
public sealed class LevelInfor
{
    public ChapterType chapterType;
    public LevelGoal[] levelGoals = Array.Empty<LevelGoal>();
    public int ChapterLevel;
    public int enemyLevel;
    public int buffLevel;
    public int enemyHardLevel;
    public int buffHardLevel;
    public string chapterName = "";
    public bool bePlayerOnPet;
    public bool IsRacingMode;
    /// <summary>
    /// The win sequence uses cameraProperty only when this is true.
    /// </summary>
    public bool isHaveCameraProperty;
    public CameraProperty cameraProperty = new();
    public AudioClip? level_bgfight;
    public AudioClip?[] level_bgfightBoss = Array.Empty<AudioClip?>();
    public bool isStrongPlayer;
    public float strongMultiple;
    public int RecommendPower;
    public int RecommendHardPower;
}
