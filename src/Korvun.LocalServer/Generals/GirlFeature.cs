using Korvun.LocalServer.Mail;

namespace Korvun.LocalServer.Generals;

/// <summary>The girls who join a lord as his level rises, and the nickname that each may be given once.</summary>
internal sealed class GirlFeature : Feature
{
    private const int LongestNickname = 6;

    public override void Register(Routes routes) => routes.On(MsgId.RENAME_SERVANT, Rename);

    // Only a login can tell the client of a girl.
    public override void OnLogin(LordContext context)
    {
        foreach (var name in FillHousehold(context))
            context.ReceiveMail("府中来客", $"主公声名日盛，{name}已来到府中，愿随军出征。");
    }

    /// <summary>Adds as many girls as the lord's level has room for, and gives their names.</summary>
    public static List<string> FillHousehold(LordContext context)
    {
        var girls = context.Lord.Girls;
        var strangers = context.Data.Girls.Keys.Except(girls.Select(girl => girl.Template));
        var newcomers = strangers.Take(context.LevelRow().Girls - girls.Count).ToList();
        girls.AddRange(newcomers.Select(name => new GirlSave(name)));
        return newcomers;
    }

    private static void Rename(Request request)
    {
        var (name, nickname) = (request.Body.ReadString(), request.Body.ReadString());
        var girl = request.Lord.Girls.Find(girl => girl.Name == name) ?? throw Refuse(NO_THIS_MM);
        Require(girl.Nickname == "", NOT_ENOUGH_CONDITION, "昵称只能取一次!");
        Require(
            nickname.Length is > 0 and <= LongestNickname && nickname.All(char.IsLetterOrDigit),
            CHAR_NAME_FORMAT_ERROR
        );
        girl.Nickname = nickname;

        request.Reply.Write(girl.Name);
        request.Reply.Write(girl.Nickname);
    }
}
