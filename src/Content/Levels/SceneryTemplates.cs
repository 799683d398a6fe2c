/*
 * Gives each path of the DoRecordConfig table a template that builds a simple stand-alone
 * primitive. Register walks the table, asks KindOf for the look that fits the model's name, and
 * finds or makes the material for that folder and kind. The template's closure holds the kind and
 * the material, so all objects built from one folder and kind share a single Material instance.
 * Build also stamps the record id on each object through RecordInfo.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Content.Levels;

/// <summary>
/// A scenery template at every path of the record table: one lit primitive whose shape, size and
/// colour follow the model's name. Each kind of a folder shares one material, so a merge groups them.
/// </summary>
public static class SceneryTemplates
{
    /// <summary>A kind of scenery: the words that name it, its shape, size and colour.</summary>
    public sealed record Kind(string Name, string[] Words, PrimitiveShape Shape, Vector3 Size, Color Color);

    /// <summary>
    /// Order matters, because KindOf takes the first kind with a matching word. A name such as
    /// "wall_lamp" becomes a fence, since "wall" is tested before "lamp".
    /// </summary>
    public static readonly Kind[] Kinds =
    {
        new("grass", new[] { "caodi", "bush", "xianrenzhang" }, PrimitiveShape.Cube, new Vector3(3f, 0.3f, 3f), new Color(0.3f, 0.62f, 0.22f)),
        new("tree", new[] { "tree", "松树", "kuzhi" }, PrimitiveShape.Capsule, new Vector3(1.6f, 4.5f, 1.6f), new Color(0.12f, 0.45f, 0.2f)),
        new("car", new[] { "car" }, PrimitiveShape.Cube, new Vector3(1.8f, 1.3f, 4f), new Color(0.78f, 0.16f, 0.14f)),
        new("fence", new[] { "fence", "TieWang", "boliban", "qiang", "wall" }, PrimitiveShape.Cube, new Vector3(0.12f, 1.4f, 3.5f), new Color(0.55f, 0.58f, 0.62f)),
        new("house", new[] { "house", "fangding", "tiancang", "pingtai" }, PrimitiveShape.Cube, new Vector3(4f, 4f, 5f), new Color(0.62f, 0.45f, 0.3f)),
        new("pole", new[] { "lamp", "pole", "sign", "deng", "zhuzi", "guangzhu", "dianta" }, PrimitiveShape.Cylinder, new Vector3(0.25f, 3.5f, 0.25f), new Color(0.3f, 0.3f, 0.34f)),
        new("box", new[] { "box", "crate", "barrel", "xiangzi", "jiazi", "nengyuan", "guandao" }, PrimitiveShape.Cube, new Vector3(1f, 1f, 1f), new Color(0.7f, 0.55f, 0.25f)),
        new("stone", new[] { "石头", "shitou", "gutou", "xingqiu", "shaqiu" }, PrimitiveShape.Sphere, new Vector3(1.6f, 1.1f, 1.3f), new Color(0.5f, 0.5f, 0.48f)),
        new("ground", new[] { "shuinidi", "ground", "road" }, PrimitiveShape.Cube, new Vector3(4f, 0.12f, 4f), new Color(0.58f, 0.58f, 0.56f)),
        new("backdrop", new[] { "BG", "sky" }, PrimitiveShape.Cube, new Vector3(0.2f, 20f, 60f), new Color(0.35f, 0.3f, 0.45f)),
    };

    /// <summary>
    /// The look for names that match no word, so KindOf never returns null.
    /// </summary>
    private static readonly Kind Plain = new("block", Array.Empty<string>(), PrimitiveShape.Cube, Vector3.One, new Color(0.6f, 0.6f, 0.6f));

    public static Kind KindOf(string path)
    {
        // Only the part after the last slash is searched, so folder names cannot decide the kind.
        // Without a slash LastIndexOf gives -1 and the whole path is used.
        var model = path[(path.LastIndexOf('/') + 1)..];
        // The match is case-sensitive: "BG" finds the backdrop, "bg" does not.
        return Kinds.FirstOrDefault(k => k.Words.Any(w => model.Contains(w, StringComparison.Ordinal))) ?? Plain;
    }

    public static void Register(World world)
    {
        var materials = new Dictionary<string, Material>();
        foreach (var (id, path) in DoRecordConfig.getInstance().getConfig())
        {
            // The first id listed for a path is the one its objects carry as prefabId.
            if (world.Assets.Contains(path)) continue; // two ids share one path
            var kind = KindOf(path);
            // The second segment names the folder, so a path needs at least one slash; "A/B/tree1"
            // gives the key "B_tree".
            var folder = path.Split('/')[1];
            var key = folder + "_" + kind.Name;
            if (!materials.TryGetValue(key, out var material))
                materials[key] = material = new Material(Shader.Lit) { Name = key, Color = kind.Color };
            int prefabId = id;
            world.Assets.Register(new Template(path, () => Build(path, prefabId, kind, material)));
        }
    }

    private static SceneObject Build(string path, int prefabId, Kind kind, Material material)
    {
        var o = new SceneObject(path[(path.LastIndexOf('/') + 1)..]);
        o.Transform.LocalScale = kind.Size;
        o.AddComponent<RecordInfo>().prefabId = prefabId;
        var view = o.AddComponent<MeshView>();
        view.Shape = kind.Shape;
        view.SharedMaterial = material;
        return o;
    }
}
