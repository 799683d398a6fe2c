/*
 * Runs delayed actions and offers transform, curve, distance, angle and timing helpers.
 * SetCoroutine starts a routine on the given behaviour, either the caller's own or one built by
 * StartDelay, which waits and then invokes the action. GetCurvedPathPoints pads the waypoints with
 * end control points and samples GetPointOnCurve along them.
 */
using System.Collections;
using System.Diagnostics;
using System.Numerics;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Routines;

namespace Lanestrike.Ui;

/// <summary>Delayed actions and small transform and number helpers used all over the game.</summary>
public static class Tool
{
    public const float angleToRadianConstant = 0.017453292f;

    /// <summary>Runs the action after a delay in scaled or real time, as a routine owned by <paramref name="m"/>.</summary>
    public static RoutineHandle SetCoroutine(Behaviour m, Action? action, float delayTime, bool isIgnoreTimeScale)
        => m.StartRoutine(StartDelay(action, delayTime, isIgnoreTimeScale));

    public static RoutineHandle SetCoroutine(Behaviour m, IEnumerator routine) => m.StartRoutine(routine);

    public static IEnumerator StartDelay(Action? action, float delayTime, bool isIgnoreTimeScale)
    {
        if (!isIgnoreTimeScale)
        {
            // In scaled time a delay of zero or less still yields once before the action runs.
            if (delayTime <= 0) yield return null;
            else yield return new WaitForSeconds(delayTime);
        }
        else
        {
            // The end time is fixed when the routine first runs; a delay of zero or less skips the
            // loop, so the action runs without a yield.
            float end = World.Current.Time.UnscaledTime + delayTime;
            while (World.Current.Time.UnscaledTime < end) yield return null;
        }
        action?.Invoke();
    }

    public static void SetPositionX(Transform t, float v) => t.SetPositionX(v);
    public static void SetPositionY(Transform t, float v) => t.SetPositionY(v);
    public static void SetPositionZ(Transform t, float v) => t.SetPositionZ(v);
    public static void SetLocalPositionX(Transform t, float v) => t.SetLocalPositionX(v);
    public static void SetLocalPositionY(Transform t, float v) => t.SetLocalPositionY(v);
    public static void SetLocalPositionZ(Transform t, float v) => t.SetLocalPositionZ(v);

    /// <summary>Catmull-Rom through the inner points: t = 0 gives p[1], t = 1 gives p[n − 2].</summary>
    public static Vector3 GetPointOnCurve(Vector3[] gizmoPoints, float t)
    {
        var p = gizmoPoints;
        int n = p.Length;
        float s = t * (n - 3);
        // The cap keeps p[i + 3] in range at t = 1: with n = 6, s is 3 but i stays 2, so u = 1 and
        // the result is p[4]. At least four points are needed.
        int i = Math.Min((int)MathF.Floor(s), n - 4);
        float u = s - i;
        Vector3 p0 = p[i], p1 = p[i + 1], p2 = p[i + 2], p3 = p[i + 3];
        return 0.5f * (2 * p1 + (-p0 + p2) * u + (2 * p0 - 5 * p1 + 4 * p2 - p3) * (u * u) + (-p0 + 3 * p1 - 3 * p2 + p3) * (u * u * u));
    }

    /// <summary>The sampled polyline of the curved path through the waypoints (what the editor would draw).</summary>
    public static Vector3[] GetCurvedPathPoints(Vector3[] waypoints)
    {
        int m = waypoints.Length;
        if (m < 2) return Array.Empty<Vector3>();
        var c = new Vector3[m + 2];
        Array.Copy(waypoints, 0, c, 1, m);
        // The curve does not reach its outermost points, so both ends are padded; two waypoints
        // then give the four points GetPointOnCurve needs.
        c[0] = waypoints[1];
        c[m + 1] = waypoints[m - 1];
        int count = (m + 2) * 10;
        var points = new Vector3[count + 1];
        for (int i = 0; i <= count; i++) points[i] = GetPointOnCurve(c, i / (float)count);
        return points;
    }

    /// <summary>
    /// Negative when the bodies overlap: distance 3 with radii 2 and 2 gives -1.
    /// </summary>
    public static float GetDistanceDisBody(Vector3 targetV3, Vector3 selfV3, float targetBodyRadius, float selfBodyRadius = 0)
        => Vector3.Distance(targetV3, selfV3) - targetBodyRadius - selfBodyRadius;

    public static float GetAngleToRadian(float angle) => angle * angleToRadianConstant;

    public static float GetRadianToAngle(float radian) => radian / angleToRadianConstant;

    /// <summary>
    /// Values of 1 or less become exactly 1; only larger ones get the random extra.
    /// </summary>
    public static int GetAddRandom(int num) => num > 1 ? num + World.Current.Random.Range(0, 10) : 1;

    /// <summary>
    /// Logs the total seconds for all Num calls, not an average, and blocks until they finish.
    /// </summary>
    public static void SetCheckEfficiency(Action action, int Num = 100000)
    {
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < Num; i++) action();
        World.Current.Log.Info("效率检测" + watch.Elapsed.TotalSeconds);
    }
}
