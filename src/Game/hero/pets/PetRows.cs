using Lanestrike.Core;

namespace Lanestrike.Hero.Pets;

/// <summary>The pet table rows the fighting pets read: a pet's row at the selected pet's saved level.</summary>
public static class PetRows
{
    /// <summary>The saved level of the selected pet; 1 without a record.</summary>
    public static int SelectedLevel()
    {
        var data = DataManager.Instance;
        if (data == null || data.curPetI < 0 || data.curPetI >= data._savePets.Length) return 1;
        return data._savePets[data.curPetI].petLevel;
    }

    /// <summary>The row of pet <paramref name="pet"/> at <paramref name="level"/>, or none (logged).</summary>
    public static Pet_Data? Row(int pet, int level)
    {
        if (ConfigData.Instance().petConfigData.TryGetValue(pet, out var levels) && levels.TryGetValue(level, out var row)) return row;
        Lanestrike.Engine.World.Current.Log.Error($"Pet_Data has no row for pet {pet} at level {level}");
        return null;
    }

    /// <summary>The row of <paramref name="pet"/> at the selected pet's level.</summary>
    public static Pet_Data? AtSelectedLevel(int pet) => Row(pet, SelectedLevel());
}
