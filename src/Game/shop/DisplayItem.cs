using Lanestrike.Core;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Shop;

/// <summary>The model showcase of the reward pop-up: one preset model per hero, pet, weapon and relic.</summary>
public class DisplayItem : Behaviour
{
    public SceneObject?[] role = [];
    public SceneObject?[] pet = [];
    public SceneObject?[] weapon = [];
    public SceneObject?[] holy = [];

    /// <summary>Shows the current hero (kind 1) or the current pet (kind 2).</summary>
    public void Init(int kind)
    {
        HideAll(role, pet, weapon);
        var data = DataManager.Instance;
        if (data == null) return;
        if (kind == 1) Show(role, data.curPlayerI);
        else if (kind == 2) Show(pet, data.curPetI);
    }

    /// <summary>Shows thing <paramref name="index"/> of a kind: 1 hero, 2 pet, 3 weapon of the current hero, 4 relic.</summary>
    public void Init(int kind, int index)
    {
        HideAll(role, pet, weapon, holy);
        switch (kind)
        {
            case 1: Show(role, index); break;
            case 2: Show(pet, index); break;
            case 3: Show(weapon, index + (DataManager.Instance?.curPlayerI ?? 0) * 3); break;
            case 4: Show(holy, index); break;
        }
    }

    private static void HideAll(params SceneObject?[][] groups)
    {
        foreach (var group in groups)
            foreach (var model in group)
                if (model.IsAlive()) model!.SetActive(false);
    }

    private static void Show(SceneObject?[] models, int index)
    {
        if (index >= 0 && index < models.Length && models[index].IsAlive()) models[index]!.SetActive(true);
    }
}
