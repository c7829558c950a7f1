namespace Crema.Scenes;

/// <summary>A component that answers to messages sent to its object by name.</summary>
public interface IMessageReceiver
{
    void Receive(string message, string argument);
}
