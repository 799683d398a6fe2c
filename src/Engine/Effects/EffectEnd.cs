namespace Lanestrike.Engine.Effects;

/// <summary>What a finished effect does with its object.</summary>
public enum EffectEnd
{
    /// <summary>Switches it off, so a pool can hand it out again.</summary>
    Deactivate,

    Destroy,
}
