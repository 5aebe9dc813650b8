/*
 * Drives the screens where guards and generals are placed, healed and chosen, by taps and drags on
 * what the player sees. The tests work on client state kept in statics, such as Mansion.Lord and
 * Date, and some change it directly to set up a situation. Such a change has to come before the
 * screen or the tap that reads it. Results are checked on the screen's own objects, in those
 * statics, or in the save that the local server holds. The last two tests build a panel of their
 * own from nodes and show that.
 */
using Korvun.Client.Battle;
using Korvun.Client.Look;
using Korvun.Client.Shell;
using Korvun.LocalServer;

namespace Korvun.Journeys.Battle;

public sealed class PlacementJourneys
{
    [Fact]
    public void GuardsAreMovedSwappedAndWithdrawn() =>
        Journey.Run(game =>
        {
            game.OpenWithGuards("level_assign_main");
            var (room, cards) = (game.Board, Scenes.FindAll<BtnAddGuarder>().ToList());
            var (axemen, archers) = (Mansion.Lord.GetGuard("短斧护卫")!, Mansion.Lord.GetGuard("弓箭护卫")!);
            // A tap on a card places one guard of its kind, so People holds the axeman first and
            // the archer second.
            cards.ForEach(game.Tap);
            var (axeman, archer) = (room.People[0], room.People[1]);
            var (first, second) = (axeman.Cell, archer.Cell);

            // The info bar is no cell, so the guard goes back to where he stood.
            game.Drag(room.IndexToPos(first), BattleLayout.InfoBar.Centre);
            Assert.Equal(room.IndexToPos(first), axeman.Node.Position.AsVector2());
            // A drop on an occupied cell swaps the two guards.
            game.Drag(room.IndexToPos(first), room.IndexToPos(second));
            Assert.Equal((second, first), (axeman.Cell, archer.Cell));

            // The swap put the axeman at second, where two taps withdraw him.
            game.TapAt(room.IndexToPos(second));
            game.TapAt(room.IndexToPos(second));
            Assert.Equal([archer], room.People);
            // There are three guards of each kind: the axeman is back with his, and the archer is
            // still out, which leaves 2.
            Assert.Equal((3u, 2u), (axemen.unuseCount, archers.unuseCount));

            // The target is empty now, so the same drag moves the archer and swaps nothing.
            game.Drag(room.IndexToPos(first), room.IndexToPos(second));
            Assert.Equal(second, archer.Cell);
            game.Tap("打乱");
            // After the shuffle the archer's cell is not known, so he is withdrawn by the button
            // that belongs to his card.
            game.Tap("撤回", cards[1].Node.Parent);
            Assert.True(game.Sees("守卫 0"));

            // Three taps use up the three axemen, and then the card takes no more taps.
            Enumerable.Repeat(cards[0], 3).ToList().ForEach(game.Tap);
            Assert.False(game.CanTap(cards[0]));
            game.Tap("地牢");
            game.UntilScene("level_assign_underground");
            // The counts are full again in the next room: guards placed in a room that is left
            // without 完成 are given back.
            Assert.Equal((3u, 3u), (axemen.unuseCount, archers.unuseCount));
            game.Tap("完成");
            game.UntilScene(SceneNames.Lobby);
        });

    [Fact]
    public void WhoeverHoldsTheKeyGoesFromARoomStraightIntoBattle() =>
        Journey.Run(game =>
        {
            game.OpenWithGuards("level_assign_main");
            // With the key the tap on 医馆 loads the battle and not that room's own screen.
            Date.hasKey = true;
            game.Tap("医馆");
            game.UntilScene(SceneNames.Battle);
        });

    [Fact]
    public void AGuardIsUnlockedOnTheServerAndAHealingGeneralIsQuotedAPrice() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            // Only the client's list is replaced here. The server's save has to change through the
            // tap on 解锁, and the check below reads that save.
            Mansion.Lord.GuardNpces.Clear();
            Mansion.Lord.GuardNpces["魔法护卫"] = new() { name = "魔法护卫" };
            Mansion.Lord.HeroNpces.Values.First().state = InstCharacter.STATE.CURE;
            UILoading.LoadScene("level_assign_cure");
            game.Tap("解锁");
            // 布置 appears once the unlock has gone through, so the save is not read too early.
            game.UntilSeen("布置");
            Assert.Contains("魔法护卫", game.Server.ReadLord(GameDriver.DefaultLord).UnlockedGuards);

            game.Tap("将领");
            game.Tap("加速");
            Assert.True(game.Sees("7", game.Find<Msgbx>()));
        });

    [Fact]
    public void TheCentredGeneralFillsTheCardAndCanBePulledOut() =>
        Journey.Run(game =>
        {
            game.OpenWithGuards("Chuzheng");
            var (card, entries) = (game.Find<List_JiangLing>(), Scenes.FindAll<HeroListScale_Black>().ToList());
            var middle = entries[0].Node.WorldPosition.AsVector2();
            // A drag of 190 to the left brings the next entry to the middle, and the wait lets the
            // list come to rest.
            game.Drag(middle, middle - new Vector2(190, 0));
            game.Wait(1);
            Assert.Equal(entries[1], Assert.Single(entries, entry => entry.IsCurrent));
            Assert.True(game.Sees(entries[1].Node.Name, card) && game.Sees($"2/{entries.Count}", card));

            // The point is fixed on the screen, and entries[1] stands there now. Pulled up by 200
            // it counts as dragged, and on release it goes back to height 0.
            game.PressAt(middle);
            game.MoveTo(middle - new Vector2(0, 200));
            Assert.True(entries[1].m_Draging);
            game.Release();
            Assert.Equal(0, entries[1].Node.Y);

            // Nothing is reloaded here: the card has to notice the new state by itself.
            entries[1].hero!.state = InstCharacter.STATE.CURE;
            game.UntilSeen("治疗中");
        });

    [Fact]
    public void TheIdleGridRemovesOnlyTheTickedEntry() =>
        Journey.Run(game =>
        {
            game.OpenWithGuards(SceneNames.Lobby);
            var idle = Mansion.Lord.HeroNpces.Values.Take(3).ToList();
            var grid = Kit.Wrap(3).Node.Add(new GridLg());
            idle.ForEach(grid.Add);
            game.Show(Kit.Dialog("", grid));
            game.Tap(grid.Node.Children[0]);
            // The second tap moves the tick, so idle[1] alone is selected.
            game.Tap(grid.Node.Children[1]);
            Assert.Same(idle[1], grid.GetCurrentSelect());
            grid.RemoveCurrent();
            // The removal is read from the static list Date.Livings_Idel, where the other two keep
            // their order.
            Assert.Equal([idle[0], idle[2]], Date.Livings_Idel);
            Assert.Null(grid.GetCurrentSelect());
        });

    [Fact]
    public void TheScriptedGuideActsOnItsStepsAndCountsEveryTap() =>
        Journey.Run(game =>
        {
            var (lesson, bag) = (
                new Node("play").Hidden(),
                new Node("play02", new Node("ItemBlock")).With(new BagItemLg())
            );
            game.Show(new Node("Panel_Play", lesson, bag, Kit.Button("继续").With(new BattlePlayLg())));
            // The progress is set once and the taps move it on, so four taps from 28 show, hide,
            // show and hide the lesson.
            Date.playProgress = 28;
            foreach (var isShown in (bool[])[true, false, true, false])
            {
                game.Tap("继续");
                Assert.Equal(isShown, lesson.Active);
            }

            // The tap at 39 hands out a potion. The same object goes into Date.Items and into the
            // bag, where its node is named after index 0.
            Date.playProgress = 39;
            game.Tap("继续");
            Assert.Same(Assert.Single(Date.Items), bag.Require<BagItemLg>().item);
            Assert.NotNull(bag.Child("ItemBlock/item0"));

            // Handed out again, the potion is numbered by its new place in the list.
            Date.playProgress = 39;
            game.Tap("继续");
            Assert.Equal((2, 1), (Date.Items.Count, Date.Items[1].idx));
            Assert.NotNull(bag.Child("ItemBlock/item1"));
        });
}
