/*
 * Copies the placement and lightmap settings of scenery objects into RecordData and applies them
 * back, and converts lists of those records to JSON and back. Serialized and Deserialize work on
 * live objects, WriteJson and ReadJson on text, and RecordData is the form between them. The
 * renderers of an object are matched to its child records by position alone, so their order has to
 * survive the whole trip. The class keeps no state of its own.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Lanestrike.Engine.Data;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Core;

/// <summary>Turns placed scenery into records and back, and records into JSON text and back.</summary>
public static class RecordUtil
{
    public static RecordData Serialized(Transform trans, int prefabId)
    {
        var data = new RecordData
        {
            prefabId = prefabId,
            position = trans.Position,
            rotation = trans.Rotation,
            localScale = trans.LocalScale,
        };
        // One child record per renderer, in the order the search returns them; Deserialize relies
        // on meeting the same order again.
        foreach (var render in trans.SceneObject.GetComponentsInChildren<Renderer>())
            data.childData.Add(SerializedChild(render));
        return data;
    }

    public static void Deserialize(Transform trans, RecordData info)
    {
        trans.Position = info.position;
        trans.Rotation = info.rotation;
        trans.LocalScale = info.localScale;
        var renders = trans.SceneObject.GetComponentsInChildren<Renderer>();
        // Stops at the shorter of the two lists: with 3 renderers and 2 child records, the third
        // renderer keeps the lightmap it already has.
        for (int i = 0; i < renders.Length && i < info.childData.Count; i++)
            DeserializeChild(renders[i], info.childData[i]);
    }

    public static RecordDataChild SerializedChild(Renderer render) => new()
    {
        lightmap = new LightmapData { lightmapIndex = render.LightmapIndex, lightmapTilingOffset = render.LightmapScaleOffset },
    };

    public static void DeserializeChild(Renderer render, RecordDataChild info)
    {
        render.LightmapIndex = info.lightmap.lightmapIndex;
        render.LightmapScaleOffset = info.lightmap.lightmapTilingOffset;
    }

    /// <summary>
    /// The property names written here are the ones ReadJson looks up, so a rename has to be made
    /// in both methods or the values fall back to defaults on reading.
    /// </summary>
    public static string WriteJson(IEnumerable<RecordData> records)
    {
        var list = new JsonArray();
        foreach (var r in records)
        {
            var children = new JsonArray();
            foreach (var c in r.childData)
                children.Add(new JsonObject
                {
                    ["lightmapIndex"] = c.lightmap.lightmapIndex,
                    ["lightmapTilingOffset"] = Floats(c.lightmap.lightmapTilingOffset.X, c.lightmap.lightmapTilingOffset.Y, c.lightmap.lightmapTilingOffset.Z, c.lightmap.lightmapTilingOffset.W),
                });
            list.Add(new JsonObject
            {
                ["prefabId"] = r.prefabId,
                ["position"] = Floats(r.position.X, r.position.Y, r.position.Z),
                ["localScale"] = Floats(r.localScale.X, r.localScale.Y, r.localScale.Z),
                ["rotation"] = Floats(r.rotation.X, r.rotation.Y, r.rotation.Z, r.rotation.W),
                ["childData"] = children,
            });
        }
        return Json.Write(list, true);
    }

    /// <summary>The records in the text; none (with the reason) when it is not a JSON list of records or a record's template id is not a whole number.</summary>
    public static List<RecordData> ReadJson(string? text, out string? error)
    {
        var records = new List<RecordData>();
        if (Json.Parse(text, out error) is not JsonArray list)
        {
            // Keeps the parser's own reason if it gave one; this text is for input that parsed but
            // is not an array.
            error ??= "not a list of records";
            return records;
        }
        for (int i = 0; i < list.Count; i++)
        {
            // An entry that is not an object is passed over without an error, though it still
            // counts in the record number reported below.
            if (list[i] is not JsonObject o) continue;
            if (o["prefabId"] is not JsonValue id || !id.TryGetValue<int>(out var prefabId))
            {
                error = "record " + (i + 1) + ": \"prefabId\" is not a whole number";
                // One bad id drops the records already read too, so a caller gets either a
                // complete list or an empty one with the reason.
                return new List<RecordData>();
            }
            var r = new RecordData
            {
                prefabId = prefabId,
                position = Vector3Of(o["position"], Vector3.Zero),
                localScale = Vector3Of(o["localScale"], Vector3.One),
            };
            var q = FloatsOf(o["rotation"], 4);
            // Scales the four numbers to unit length, so a stored (0, 0, 0, 2) becomes (0, 0, 0,
            // 1); a missing or malformed rotation means no rotation.
            r.rotation = q == null ? Quaternion.Identity : Quaternion.Normalize(new Quaternion(q[0], q[1], q[2], q[3]));
            if (o["childData"] is JsonArray children)
                foreach (var c in children)
                {
                    var so = FloatsOf(c?["lightmapTilingOffset"], 4);
                    // A child with unusable tiling numbers still gets a record, with (1, 1, 0, 0)
                    // in their place; skipping it would shift the later children onto the wrong
                    // renderers.
                    r.childData.Add(new RecordDataChild
                    {
                        lightmap = new LightmapData
                        {
                            lightmapIndex = c.GetInt("lightmapIndex", -1),
                            lightmapTilingOffset = so == null ? new Vector4(1, 1, 0, 0) : new Vector4(so[0], so[1], so[2], so[3]),
                        },
                    });
                }
            records.Add(r);
        }
        return records;
    }

    private static JsonArray Floats(params float[] values)
    {
        var a = new JsonArray();
        foreach (var v in values) a.Add(v);
        return a;
    }

    private static Vector3 Vector3Of(JsonNode? node, Vector3 fallback)
        => FloatsOf(node, 3) is { } f ? new Vector3(f[0], f[1], f[2]) : fallback;

    /// <summary>
    /// Gives all the numbers or null, never a partly filled array: a wrong length, a non-number or
    /// a non-finite value rejects the whole node, so [1, "x", 3] makes Vector3Of return its
    /// fallback.
    /// </summary>
    private static float[]? FloatsOf(JsonNode? node, int count)
    {
        if (node is not JsonArray a || a.Count != count) return null;
        var f = new float[count];
        for (int i = 0; i < count; i++)
        {
            if (a[i] is not JsonValue v || !v.TryGetValue(out float x) || !float.IsFinite(x)) return null;
            f[i] = x;
        }
        return f;
    }
}
