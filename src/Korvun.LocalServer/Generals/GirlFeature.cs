namespace Korvun.LocalServer.Generals;

/// <summary>The nickname that a girl may be given once.</summary>
internal sealed class GirlFeature : Feature
{
    private const int LongestNickname = 6;

    public override void Register(Routes routes) => routes.On(MsgId.RENAME_SERVANT, Rename);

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
