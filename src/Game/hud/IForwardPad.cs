namespace Lanestrike.Hud;

/// <summary>
/// A move pad a lesson can read while its panel is up. The panel's opening lets go of the pad's own
/// press, so the pad reads the finger itself, and takes it back once the lesson is answered.
/// </summary>
public interface IForwardPad
{
    /// <summary>Whether a finger is down on the pad's forward side.</summary>
    bool HeldForward();

    /// <summary>Takes the finger that holds forward as the pad's own press, until it lifts.</summary>
    void HoldForward();
}
