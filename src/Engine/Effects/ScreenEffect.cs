using System.Globalization;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Effects;

/// <summary>
/// A post pass on the camera of its object, run while the component is enabled. Made through
/// <see cref="ScreenEffects"/> by name; settings may be given by name from content.
/// </summary>
public abstract class ScreenEffect : Behaviour
{
    /// <summary>0 none … 1 full.</summary>
    public float Amount { get; set; } = 1f;

    public abstract ScreenEffectKind Kind { get; }

    public virtual ScreenEffectPass ToPass() => new(Kind, Amount, Color.White);

    /// <summary>Sets a setting by its name ("Amount", "Color" …); a name or value it does not take is logged and ignored.</summary>
    public bool TrySetSetting(string name, object? value)
    {
        if (value != null && Apply(name, value)) return true;
        World.Log.Warning($"{GetType().Name} has no setting \"{name}\" taking {value ?? "null"}");
        return false;
    }

    protected virtual bool Apply(string name, object value)
    {
        if (name != nameof(Amount) || !AsFloat(value, out var f)) return false;
        Amount = f;
        return true;
    }

    protected static bool AsFloat(object value, out float result)
    {
        switch (value)
        {
            case float f: result = f; return true;
            case double d: result = (float)d; return true;
            case int i: result = i; return true;
            case string s: return float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out result);
            default: result = 0; return false;
        }
    }

    protected static bool AsColor(object value, out Color result)
    {
        switch (value)
        {
            case Color c: result = c; return true;
            case string s: return Color.TryParseHex(s, out result);
            default: result = Color.White; return false;
        }
    }
}
