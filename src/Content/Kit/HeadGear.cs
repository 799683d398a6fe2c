namespace Lanestrike.Content.Kit;

/// <summary>What covers a character's face: it sets the head's outline and where its eyes read.</summary>
public enum HeadGear
{
    /// <summary>A helm in the main colour with a bright slit across the eyes.</summary>
    Visor,

    /// <summary>A helm open at the front: the face shows under a brow plate.</summary>
    FacePlate,

    /// <summary>A dark hood, nothing of the face but the eyes (enemies).</summary>
    Hood,
}
