using System.Numerics;
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>Where the light tutorial finger goes, with its optional ring, bubble text and voice.</summary>
public class TipInfo : Behaviour
{
    public Transform? FingerParent;
    public bool showLight;

    /// <summary>The bubble text; empty for no bubble (and then no voice).</summary>
    public string tip = "";

    /// <summary>Where the bubble goes; its first renderer also gives the finger's sorting order.</summary>
    public Transform? TipParent;

    /// <summary>The bubble is placed right after this sibling when set.</summary>
    public Transform? TipBrother;

    public Vector3 tipPos;

    /// <summary>Seconds of game time before the finger is removed; 0 or below: until it is hidden.</summary>
    public float destoryTm = -1f;

    public AudioClip? audioClip;
}
