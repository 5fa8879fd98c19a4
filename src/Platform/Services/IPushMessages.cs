namespace Windsock.Platform.Services;

/// <summary>The push-message service. Its notifications and answers may come on any thread.</summary>
public interface IPushMessages
{
    /// <summary>Starts delivering the registration token and the messages.</summary>
    void Listen(Action<string> tokenReceived, Action<PushMessage> messageReceived);

    void Subscribe(string topic, Action<ServiceOutcome, string> done);
}
