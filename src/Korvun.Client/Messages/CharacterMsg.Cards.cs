namespace Korvun.Client.Messages;

// The requests that the buttons of item and soul cards send.
public sealed partial class CharacterMsg
{
    public void SubmitSelectCorpsForm(string name) => Request(MsgId.SELECT_CORPS_FORM, name);

    public void SubmitUpdateMansionSkill(string hostSkill, string soulName, uint count) =>
        Request(MsgId.UPDATE_MANSION_SKILL, hostSkill, soulName, count);
}
