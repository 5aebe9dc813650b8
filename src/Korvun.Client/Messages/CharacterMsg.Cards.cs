namespace Korvun.Client.Messages;

// The requests that the buttons of item and soul cards send.
public sealed partial class CharacterMsg
{
    public void SubmitSelectCorpsForm(string name) => Request(MsgId.SELECT_CORPS_FORM, name);

    public void SubmitGenericHero(string soulName) => Request(MsgId.GENERIC_HERO, soulName);

    public void SubmitEatSoul(string soulName, uint count) => Request(MsgId.EAT_SOUL, soulName, count);

    public void SubmitUpdateMansionSkill(string hostSkill, string soulName, uint count) =>
        Request(MsgId.UPDATE_MANSION_SKILL, hostSkill, soulName, count);
}
