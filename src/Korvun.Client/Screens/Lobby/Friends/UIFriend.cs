namespace Korvun.Client.Screens.Lobby;

/// <summary>The row of a friend, or of a player who could become one.</summary>
public sealed class UIFriend : Component
{
    // The protocol carries only a name, so the name picks the face.
    private static readonly string[] Faces =
    [
        "主公",
        "女主公",
        "赵云",
        "甄姬",
        "周瑜",
        "孙尚香",
        "郭嘉",
        "马超",
        "小乔",
        "甘宁",
        "张辽",
    ];

    private string mfriendName = "";

    public required Label LbName { get; init; }
    public required Sprite SptFace { get; init; }
    public required Node BtnAddFriend { get; init; }
    public required Node BtnRace { get; init; }
    public required Node BtnEmail { get; init; }

    public void SetFriend(string name, bool hasFriend)
    {
        mfriendName = LbName.Text = name;
        SptFace.SpriteName = Faces[name.Sum(unit => unit) % Faces.Length];
        BtnAddFriend.Active = !hasFriend;
        BtnRace.Active = BtnEmail.Active = hasFriend;
    }

    public void AddFriend() => CommunicationMsg.Instance().SubmitAddFriend(mfriendName);

    public void Race() => CommunicationMsg.Instance().SubmitShowFriendCorps(mfriendName);

    public void Email() => UIFriendMgr.Instance?.Email(mfriendName);
}
