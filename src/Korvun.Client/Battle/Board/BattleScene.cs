namespace Korvun.Client.Battle;

/// <summary>The battle: the information bar over the board, and the party and the item bar under it.</summary>
public static class BattleScene
{
    public static void Register()
    {
        Scenes.Register(SceneNames.Battle, Build);
        BoardTemplates.Register();
        BoardEffects.Register();
        SkillTemplates.Register();
        FighterTemplates.Register();
        ObjectTemplates.Register();
        PickUpEffects.Register();
        ReviewPanel.Register();
        SelectionTemplates.Register();
        GuardEditorScene.Register();
        Scenes.Register(SortieScene.Name, SortieScene.Build);
    }

    private static Node Build()
    {
        var room = new Room();
        room.RoomResetEvent += () => room.Panle.AddChild(BoardScene.Curtain(BattleLayout.Board));
        var windows = BattleWindows.Build(room, out var quit);
        return BoardScene.Build(
            room,
            PartyStrip.Build(room),
            ItemBar.Build(room),
            // After the panels, so that the back key closes an open one before it pauses.
            InformationBar.Build(room, quit),
            windows,
            BoardScene.Intro(room)
        );
    }
}
