namespace Korvun.Client.Messages;

// The requests that the buttons of item and soul cards send.
public sealed partial class CharacterMsg
{
    public void SubmitUpdateMansionSkill(string hostSkill, string soulName, uint count) =>
        Request(MsgId.UPDATE_MANSION_SKILL, hostSkill, soulName, count);
}
