namespace Lanestrike.Engine.Bridge;

/// <summary>
/// A component that accepts bridge messages. It answers only the methods its own table declares;
/// a message for any other name is refused, so a sender can never reach an arbitrary method.
/// </summary>
public interface IMessageReceiver
{
    /// <summary>Delivers one message; false when the receiver declares no method of that name.</summary>
    bool ReceiveMessage(string method, string text);
}
