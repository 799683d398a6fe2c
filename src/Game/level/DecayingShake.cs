using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Tweens;

namespace Lanestrike.Level;

/// <summary>
/// A back-and-forth shake of one transform's local position along one axis: 0 → +A → −A → 0 in one,
/// two and one swing times, then the amplitude loses its attenuation share, until it is no more than
/// the minimum. Requests while one runs are dropped.
/// </summary>
public sealed class DecayingShake
{
    public bool isShake;
    public bool isDoMove;
    public CameraShakeType nowShakeType;
    public float shakeNowStrength;
    public float tempStrength;
    public float nowAttenuation;
    public float nowMinStrehgth;
    public float durtion;
    public float tempDurtion;

    public void Start(CameraShakeType shakeType, float shakeStrength, float attenuation, float minStrehgth, float dur)
    {
        if (isShake) return;
        nowShakeType = shakeType;
        durtion = tempDurtion = dur;
        shakeNowStrength = tempStrength = MathF.Abs(shakeStrength);
        nowAttenuation = MathF.Abs(attenuation);
        nowMinStrehgth = MathF.Abs(minStrehgth);
        isShake = true;
    }

    /// <summary>
    /// One frame: picks the next swing when the current one has arrived, else starts it. With
    /// <paramref name="frozen"/> the swing would move nothing, so the shake ends at once, where it is.
    /// </summary>
    public void Step(Transform moved, bool frozen = false)
    {
        if (!isShake) return;
        if (AxisValue(moved.LocalPosition) == shakeNowStrength)
        {
            NextSwing(moved, !frozen);
            return;
        }
        if (isDoMove) return;
        if (frozen)
        {
            End(moved, false);
            return;
        }
        isDoMove = true;
        Tween swing = nowShakeType switch
        {
            CameraShakeType.DepthShark => moved.LocalMoveXTo(shakeNowStrength, tempDurtion),
            CameraShakeType.VerticalShark => moved.LocalMoveYTo(shakeNowStrength, tempDurtion),
            _ => moved.LocalMoveZTo(shakeNowStrength, tempDurtion),
        };
        swing.WhenComplete(() => isDoMove = false);
    }

    /// <summary>Forgets the running shake (its object was switched off).</summary>
    public void Clear()
    {
        isShake = false;
        isDoMove = false;
    }

    private float AxisValue(Vector3 local) => nowShakeType switch
    {
        CameraShakeType.DepthShark => local.X,
        CameraShakeType.VerticalShark => local.Y,
        _ => local.Z,
    };

    private void NextSwing(Transform moved, bool resetAtEnd)
    {
        if (shakeNowStrength > 0f)
        {
            shakeNowStrength = -tempStrength;
            tempDurtion = 2f * durtion;
            return;
        }
        if (shakeNowStrength < 0f)
        {
            shakeNowStrength = 0f;
            tempDurtion = durtion;
            return;
        }
        float a = tempStrength - tempStrength * nowAttenuation;
        if (nowMinStrehgth >= MathF.Abs(a))
        {
            End(moved, resetAtEnd);
            return;
        }
        tempStrength = a;
        shakeNowStrength = a;
        tempDurtion = durtion;
    }

    private void End(Transform moved, bool resetPosition)
    {
        tempStrength = 0f;
        shakeNowStrength = 0f;
        Clear();
        if (resetPosition) moved.LocalPosition = Vector3.Zero;
    }
}
