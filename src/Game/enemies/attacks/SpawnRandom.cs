/*
 * SubInit draws up to length positions and shows effectPrefab at each; Update counts curDelay
 * down, spawns attackPrefab at the same positions and switches the object off. The two steps share
 * spawnPos, so the strikes land exactly where the marks appeared.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Enemies.Attacks;

/// <summary>Marks some of its candidate points at random, then strikes them all after a delay.</summary>
public class SpawnRandom : RoleSpawn
{
    public Transform?[] spawnPoints = Array.Empty<Transform?>();
    public float delay = 1f;
    public float curDelay;
    public int length = 1;
    public Template? effectPrefab;
    public Template? attackPrefab;
    public Vector3[] spawnPos = Array.Empty<Vector3>();

    public override void SubInit()
    {
        // Positions are stored as values, so a candidate that moves during the delay does not
        // shift the strike away from its mark.
        spawnPos = GetRandomVec(spawnPoints, length);
        if (effectPrefab != null)
            foreach (var at in spawnPos) ResourcePool.Instance.Spawn(effectPrefab, at, Quaternion.Identity);
        curDelay = delay;
    }

    protected override void Update()
    {
        curDelay -= World.Time.DeltaTime;
        if (curDelay > 0) return;
        if (attackPrefab != null)
            foreach (var at in spawnPos)
                ResourcePool.Instance.Spawn(attackPrefab, at, Quaternion.Identity).GetComponent<RoleSpawn>()?.SetInit(spawnParent, target, damagePoint, specialAttack);
        SceneObject.SetActive(false);
    }

    /// <summary>Distinct points drawn at random; asked for more than there are, each is used once.</summary>
    public Vector3[] GetRandomVec(Transform?[] points, int count)
    {
        var left = ArrayToList(points);
        var chosen = new List<Vector3>();
        while (chosen.Count < count && left.Count > 0)
        {
            int i = World.Random.Range(0, left.Count);
            chosen.Add(left[i].Position);
            // Removing the drawn point keeps it from being drawn again: 3 points with a count of 5
            // give 3 positions, and the loop ends on the empty list.
            left.RemoveAt(i);
        }
        return chosen.ToArray();
    }

    /// <summary>
    /// Empty slots are dropped first, so the draw can read Position without a null check.
    /// </summary>
    public static List<Transform> ArrayToList(Transform?[] points) => points.Where(p => p != null).Select(p => p!).ToList();
}
