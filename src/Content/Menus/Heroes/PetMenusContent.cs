using Lanestrike.Engine;

namespace Lanestrike.Content.Menus.Heroes;

/// <summary>Registers the pet screens: the pet screen with its upgrade area, the in-battle pet upgrade and the first-pet panel.</summary>
public static class PetMenusContent
{
    public static void Register(World world)
    {
        world.Assets.Register(PanelSelectPetTemplate.Create());
        for (int p = 0; p < Lanestrike.Menus.Heroes.PanelSelectPet.PetCount; p++) world.Assets.Register(PetModels2D.Model(p));
        world.Assets.Register(PanelPetUpdate2Template.Create());
        world.Assets.Register(PanelGetPetTemplate.Create());
    }
}
