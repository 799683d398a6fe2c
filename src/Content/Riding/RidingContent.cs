using Lanestrike.Engine;

namespace Lanestrike.Content.Riding;

/// <summary>Registers the riding levels' templates: the sled and the shooter kinds.</summary>
public static class RidingContent
{
    public static void Register(World world)
    {
        VehicleTemplate.Register(world);
        ScrollerTemplates.Register(world);
    }
}
