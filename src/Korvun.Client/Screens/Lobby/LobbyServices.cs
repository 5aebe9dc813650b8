/*
 * Registers these features with LobbyScene, which keeps the delegates and runs them for each lobby
 * it builds. It has to run after LobbyScene.Register, which empties those tables. An entrance
 * leads to a scene of its own, to a dialog built at each tap, or to one that is already there.
 */
namespace Korvun.Client.Screens.Lobby;

/// <summary>Opens the lobby's mail, friends, chat, goals, gifts and lord skills, and places its small services.</summary>
public static class LobbyServices
{
    public static void Register()
    {
        AddScene(Entrance.邮件, SceneNames.Mail, MailScene.Build);
        AddScene(Entrance.签到, SceneNames.SignIn, SignInScene.Build);
        AddScene(Entrance.好友, SceneNames.Friends, FriendsScene.Build);
        AddScene(Entrance.主公技, SceneNames.LordSkills, LordSkillScene.Build);
        AddDialog(Entrance.任务, TaskDialog.Build);
        AddDialog(Entrance.成就, AchievementDialog.Build);
        AddDialog(Entrance.礼包, GiftDialog.Build);
        // Chat is built once per lobby and added hidden, so each tap reopens the same dialog.
        LobbyScene.Add(Entrance.聊天, door => door.Button.OnTap(door.Scene.AddChild(ChatDialog.Build().Hidden()).Open));
        // The instance is looked up at the tap, and without one nothing happens.
        LobbyScene.Add(Entrance.公告, () => UIAnnouncementMgr.Instance?.Open());

        LobbyScene.Place(LobbySpot.Services, () => new Node("Gates").With(new UIUnlockGameFuncMgr()));
        LobbyScene.Place(LobbySpot.Stamina, () => StaminaPanel.Counter());
        LobbyScene.Place(LobbySpot.Marquee, Marquee.Build);
        LobbyScene.Place(LobbySpot.Tip, Tips.Bubble);
        LobbyScene.Place(LobbySpot.Announcement, AnnouncementBoard.Build);
        // Extensions run in the order they are added, so each door gets its gate before its tip.
        LobbyScene.Extend(Gates.Attach);
        LobbyScene.Extend(Tips.Attach);
    }

    /// <summary>
    /// Registers the scene under the same name that the tap later loads.
    /// </summary>
    private static void AddScene(Entrance entrance, string scene, Func<Node> build)
    {
        Scenes.Register(scene, build);
        LobbyScene.Add(entrance, () => UILoading.LoadScene(scene));
    }

    // These list their rows once, so each opening builds a new one.
    private static void AddDialog(Entrance entrance, Func<Dialog> build) =>
        LobbyScene.Add(entrance, door => door.Button.OnTap(() => door.Scene.AddChild(build().DestroyedOnClose())));
}
