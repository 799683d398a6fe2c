namespace Lanestrike.ScriptedPlayer;

/// <summary>One try at a level: how it ended, how long the boss fight took, and the hero it was played with.</summary>
public sealed record LevelTry(int Seed, int Level, int Attempt, bool Won, bool BossBeaten, float BossFightSeconds, float LevelSeconds,
                              int HeroLevel, float HealthLeft, string? Stuck)
{
    public override string ToString()
        => $"seed {Seed} level {Level} try {Attempt}: {(Won ? "won" : "lost")}{(BossFightSeconds > 0 ? $", boss fight {BossFightSeconds:0} s{(BossBeaten ? "" : " (boss stood)")}" : "")}, " +
           $"{LevelSeconds:0} s, hero level {HeroLevel}, health left {HealthLeft * 100:0} %{(Stuck == null ? "" : ", stuck: " + Stuck)}";
}
