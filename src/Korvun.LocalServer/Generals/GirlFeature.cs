/*
 * Brings in the girls whom the lord's level entitles him to, and lets the player name each of them
 * once. Login and level-up both go through Welcome, which gathers the newcomers and mails the lord
 * about each; Rename works on a girl he already has.
 */
using Korvun.LocalServer.Mail;

namespace Korvun.LocalServer.Generals;

/// <summary>The girls who join as the lord rises, and the nickname that each may be given once.</summary>
internal sealed class GirlFeature : Feature
{
    private const int LongestNickname = 6;

    public override void Register(Routes routes) => routes.On(MsgId.RENAME_SERVANT, Rename);

    public override void OnLogin(LordContext context) => Welcome(context);

    public override void OnLevelUp(LordContext context)
    {
        // Only a level-up pushes the newcomers to the client; OnLogin drops the returned list. An
        // empty list sends nothing.
        if (Welcome(context) is { Count: > 0 } newcomers)
            context.Push(MsgId.GET_MANSION_HERO2, push => WriteNewcomers(context, newcomers, push));
    }

    private static List<GirlSave> Welcome(LordContext context)
    {
        var newcomers = context.GatherGirls(context.Lord.Level);
        foreach (var girl in newcomers)
            context.ReceiveMail(
                $"{girl.Template}来投",
                $"主公声名日盛，{girl.Template}已来到府中。可在将领的「红颜」中请她随行。"
            );
        return newcomers;
    }

    // The client adds the characters to those it has, but replaces the table of refined attributes.
    private static void WriteNewcomers(LordContext context, List<GirlSave> newcomers, TqBuffer push)
    {
        // A scratch Mansion that holds the newcomers alone, since the client adds what it is sent;
        // the refined table goes out through WriteRefined because it is replaced.
        var additions = new Mansion();
        newcomers.ForEach(girl => additions.AddServant(context.ToRecord(girl)));
        push.Write(context.Lord.Name);
        context.WriteRefined(push);
        Mansion.ReadCharacterData(additions, push);
    }

    private static void Rename(Request request)
    {
        var (name, nickname) = (request.Body.ReadString(), request.Body.ReadString());
        var girl = request.Girl(name) ?? throw Refuse(NO_THIS_MM);
        Require(girl.Nickname == "", NOT_ENOUGH_CONDITION, "昵称只能取一次!");
        // Chinese characters count as letters, while spaces, punctuation and surrogate pairs such
        // as emoji are refused.
        Require(
            nickname.Length is > 0 and <= LongestNickname && nickname.All(char.IsLetterOrDigit),
            CHAR_NAME_FORMAT_ERROR
        );
        girl.Nickname = nickname;

        request.Reply.Write(girl.Name);
        request.Reply.Write(girl.Nickname);
    }
}
