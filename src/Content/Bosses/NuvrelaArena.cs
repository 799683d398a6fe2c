using System.Numerics;
using Lanestrike.Bosses;
using Lanestrike.Content.Levels;
using Lanestrike.Content.WorldObjects;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Content.Bosses;

/// <summary>
/// Nuvrela's ground in its arena: the two tentacle markers on the road, left and right of the middle,
/// and the towers behind the road that its entrance brings down.
/// </summary>
public static class NuvrelaArena
{
    public static readonly float[] MarkerShares = { 0.3f, 0.7f };
    public static readonly float[] TowerShares = { 0.15f, 0.5f, 0.85f };

    public static void Build(Transform parent, float left, float right)
    {
        for (int i = 0; i < MarkerShares.Length; i++)
        {
            var marker = new SceneObject("TentacleSpawnPos" + i);
            marker.Transform.SetParent(parent, false);
            marker.Transform.LocalPosition = new Vector3(0f, 0f, left + (right - left) * MarkerShares[i]);
            marker.AddComponent<TentacleSpawnPos>().index_ = i;
        }
        foreach (float share in TowerShares)
            Buildings.Place(parent, left + (right - left) * share, ChapterPalette.Boss).isForBoss = true;
    }
}
