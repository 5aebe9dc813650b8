namespace Korvun.Client.Screens.Lobby;

/// <summary>Lets stamina come back and, in the lobby, polls for mail.</summary>
public sealed class UIUpdateEvent : Component
{
    private const float MailPollSeconds = 120;

    // The first poll goes out after twenty seconds.
    private float curUpdateEmailTime = 100;

    protected override void OnUpdate()
    {
        if (Mansion.Main is not { } lord)
            return;

        lord.actionData.AutoRecover();
        if (Scenes.Current != SceneNames.Lobby)
            return;

        curUpdateEmailTime += Clock.Delta;
        if (curUpdateEmailTime <= MailPollSeconds)
            return;

        curUpdateEmailTime = 0;
        CommunicationMsg.Instance().SubmitGetEmailList();
    }
}
