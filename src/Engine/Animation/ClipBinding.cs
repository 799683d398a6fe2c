namespace Lanestrike.Engine.Animation;

/// <summary>One keyed channel of a clip: the part (a path below the rig's object, "" for the object itself), the channel and its curve over clip seconds.</summary>
public sealed record ClipBinding(string Path, ClipProperty Property, Curve Curve);
