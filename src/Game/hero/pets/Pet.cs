using Lanestrike.Engine.Objects;

namespace Lanestrike.Hero.Pets;

/// <summary>The follow pet; the level shows its body again when the hero comes back in control.</summary>
public class Pet : RoleBase
{
    public static Pet? Instance;

    public PetType petType;
    public SceneObject? bodyTF;

    protected override void Awake()
    {
        Instance = this;
        Lanestrike.Engine.World.RegisterStaticReset(typeof(Pet), () => Instance = null);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void SetBodyTFShow(bool isShow) => bodyTF?.SetActive(isShow);
}
