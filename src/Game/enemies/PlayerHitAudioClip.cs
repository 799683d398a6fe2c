namespace Lanestrike.Enemies;

/// <summary>The shared hit sounds a damage point can name by number.</summary>
public enum PlayerHitAudioClip
{
    Hit0 = 0,
    Hit1 = 1,
    Hit2 = 2,
    Hit3 = 3,
    Hit4 = 4,
    Hit5 = 5,
    Hit6 = 6,
    Hit7 = 7,
    Hit8 = 8,
    Hit9 = 9,
    Hit10 = 10,
    Hit11 = 11,
    Hit12 = 12,
    Hit13 = 13,
    Hit14 = 14,
    Hit15 = 15,
    Hit16 = 16,
    Hit17 = 17,
    Hit18 = 18,
    Hit19 = 19,
}
