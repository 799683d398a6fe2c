/*
 * Wraps the starting hero's fight from SkillFight and adds what pets need: registered templates, a
 * filled player manager, known config rows, and pet 0 owned and selected. The constructor does
 * this in a fixed order, because spawning a pet loads a registered template and places it at the
 * hero's anchor. Tests with a pet of their own pass withPet: false and call SpawnPet after setting
 * the data. Stepping, enemies and disposal are passed on to the fight.
 */
using System.Numerics;
using Lanestrike.Content.Pets;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Engine.Objects;
using Lanestrike.Game.Tests.Enemies;
using Lanestrike.Game.Tests.Hero;
using Lanestrike.Hero;
using Lanestrike.Hero.Pets;

namespace Lanestrike.Game.Tests.Pets;

/// <summary>A fight with the starting hero standing, facing right, pet 0 owned and selected, the pet templates in the player manager.</summary>
public sealed class PetLevel : IDisposable
{
    public PetLevel(bool withPet = true)
    {
        (Fight, Hero) = SkillFight.Open();
        // Has to come first: both the filling of the manager and SpawnPet take their templates
        // from these assets.
        PetTemplates.Register(World.Assets);
        Manager = new SceneObject("PlayerManager").AddComponent<PlayerManager>();
        PetTemplates.Fill(Manager, World.Assets);
        FillPetRows(Fight.Config);
        Data.curPetI = 0;
        Data._savePets[0].isHave = true;
        if (withPet) Pet = SpawnPet(0);
    }

    public EnemyLevel Fight { get; }
    public Player Hero { get; }
    public PlayerManager Manager { get; }
    public Pet? Pet { get; }
    public Engine.World World => Fight.World;
    public DataManager Data => Fight.Data;

    /// <summary>Rows for levels 1 to 3 of every pet: attack 50 × level, no criticals.</summary>
    public static void FillPetRows(ConfigData config)
    {
        // Cleared first, so that the tests calculate with these rows alone. Levels 1, 2 and 3 give
        // an attack of 50, 100 and 150, the same for pets 0 to 3.
        config.petConfigData.Clear();
        for (int p = 0; p < 4; p++)
        {
            config.petConfigData[p] = new Dictionary<int, Pet_Data>();
            for (int level = 1; level <= 3; level++)
                config.petConfigData[p][level] = new Pet_Data { id = p, level = level, atk = 50 * level, moveSpeed = 5f, levelLimit = 20 };
        }
    }

    /// <summary>
    /// Only creates the object at the hero's anchor. It neither selects the pet, nor marks it as
    /// owned, nor updates the Pet property, so callers do the first two themselves beforehand.
    /// </summary>
    public Pet SpawnPet(int pet)
    {
        var template = World.Assets.Load<Template>(PetTemplates.FollowPath(pet))!;
        return World.Instantiate(template, Hero.PetPoint!.Position).GetComponent<Pet>()!;
    }

    public void Step(int frames = 1) => Fight.Step(frames);

    /// <summary>
    /// The limit is counted in frames, so a condition that never comes true can't keep a test
    /// running forever.
    /// </summary>
    public void StepUntil(Func<bool> condition, int limit = 900) => Fight.StepUntil(condition, limit);

    /// <summary>Steps until the time reaches <paramref name="seconds"/> after now.</summary>
    public void StepFor(float seconds) => Step((int)MathF.Round(seconds / EnemyLevel.Dt));

    public Enemy[] EnemiesAt(params Vector3[] offsets) => SkillFight.At(Fight, Hero, offsets);

    public void Dispose() => Fight.Dispose();
}
