/*
 * Plays through the generals' hall and the screens reached from it, tapping nodes by name or
 * visible text and waiting for a message or scene before reading the lord's state. Several tests
 * give Journey.Run two scripts: the first spends and gains things and stores Holdings.Describe in
 * a local, and the second is a new launch that logs in and compares through Holdings.Survive. This
 * shows that the server kept what the client displayed. The description must therefore be taken
 * before any edit made to the client alone.
 */
using Korvun.Client.Screens.Cards;
using Korvun.Client.Screens.Heroes;
using Korvun.Client.Shell;
using Korvun.LocalServer;
using Korvun.LocalServer.Rules;

namespace Korvun.Journeys.Heroes;

public sealed class HallJourneys
{
    /// <summary>
    /// Looked up at each use, because a new launch starts with fresh statics and a kept reference
    /// would belong to the launch before.
    /// </summary>
    private static Mansion Lord => Mansion.Lord;

    [Fact]
    public void TheArrowsWalkTheRosterAndEveryDoorLeadsBack() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            var hall = game.EnterHall("关羽");
            // The arrows do not wrap: Previous on the first general leaves him shown, as Next does
            // on the last one below.
            game.Tap("Previous");
            Assert.Equal("关羽", hall.NPC.Model?.Name);
            Assert.NotNull(hall.NPC.Equips[3].Shown);
            var last = hall.Roster.Generals[^1].bsc.name;
            game.Tap(last, within: hall.Roster);
            game.Tap("Next");
            Assert.Equal(last, hall.NPC.Model?.Name);
            game.Tap("关羽", within: hall.Roster);

            game.Tap("Next");
            Assert.Equal("赵云", hall.NPC.Model?.Name);
            Assert.Null(hall.NPC.Equips[3].Shown);
            Assert.True(game.Sees("七进七出"));

            game.Tap("Look");
            game.UntilSeen("白马银枪");
            game.PressBack();
            game.Tap("关平", within: hall.Roster);
            game.Tap("Next");
            game.Tap("Look");
            game.UntilSeen("关羽之子");
            game.PressBack();

            game.Tap("赵云", within: hall.Roster);
            // Each row is a path of taps that ends in another scene; Back must then return to the
            // hall with the same general still chosen.
            foreach (
                var taps in (string[][])
                    [
                        ["羁绊"],
                        ["武器Slot", "兵器坊"],
                        ["饰品Slot", "装备坊"],
                        ["进化", "Look"],
                    ]
            )
            {
                Array.ForEach(taps, target => game.Tap(target));
                // Waiting for the loading to finish as well as for the scene to change keeps the
                // tap on Back from coming too early.
                game.Until(() => Scenes.Current != SceneNames.GeneralsHall && UILoading.IsLoadingComplete);
                game.Tap("Back");
                game.UntilScene(SceneNames.GeneralsHall);
                // Read through Instance rather than the local above, since the hall has been left
                // and entered again.
                game.Until(() => UINpcHouse.Instance?.NPC.Model?.Name == "赵云");
            }

            // The order depends on the lord's level: the arrows began at 关羽 before, but at level
            // 29 he sorts third, behind 关平 and 刘备.
            Lord.lv = 29;
            Assert.Equal(["关平", "刘备", "关羽"], RosterStrip.Sort(Lord).Take(3).Select(general => general.name));
        });

    [Fact]
    public void GearGoesOnIsRaisedAndComesOff()
    {
        var left = "";
        Journey.Run(
            game =>
            {
                // Level 4 keeps 关平 below what 天命玉玺 demands, which the refusal near the end of this
                // script relies on.
                game.EnterLobbyMidGame(context => context.General("关平").Level = 4);
                var hall = game.EnterHall("张飞");
                var general = Lord.HeroNpces["张飞"];
                Assert.False(game.Sees("(+"));

                game.Tap("护符Slot");
                // The piece for the 饰品 slot must not be offered here, although the lord owns it
                // and it is picked later.
                Assert.False(game.Sees("天命玉玺"));
                Pick(game, "天命金锁");
                game.UntilSeen("(+1050)");
                // Wearing a piece takes it out of the stock, so the count is 2 now and returns to
                // 3 when it comes off.
                Assert.Equal(2, Lord.GetEquipCount("天命金锁"));
                Assert.False(hall.NPC.TipEquips[1].Active);

                game.Tap("护符Slot");
                game.Tap("装备");
                game.UntilSeen("请先卸载装备");
                game.Tap("强化");
                game.UntilSeen("强化成功");
                // Read after the strengthening, so the difference below is the 480 paid for the
                // removal and nothing else.
                var gold = Lord.money;
                game.Tap("卸下");
                game.UntilSeen("480");
                game.Tap("付费卸下");
                Assert.Equal((gold - 480, 3), (Lord.money, Lord.GetEquipCount("天命金锁")));

                MeltOnePairOfBootsAndTakeOffTheNext(game);
                Assert.All(general.instEquips, Assert.Null);
                game.Tap("武器Slot");
                game.Tap("升级");
                game.UntilSeen("升级成功");
                game.PressBack();

                game.Tap("关平", within: hall.Roster);
                game.Tap("饰品Slot");
                Pick(game, "天命玉玺");
                game.UntilSeen("没有达到需求的等级!");
                // Taken before the equipment list is emptied below. That edit touches only the
                // client, so the next login would bring the pieces back and the texts would
                // differ.
                left = Holdings.Describe();

                game.PressBack();
                Lord.EquipList.Clear();
                game.Tap("饰品Slot");
                game.UntilSeen("没有可用的装备");
            },
            game => Holdings.Survive(game, left)
        );
    }

    [Fact]
    public void ARefusalLeavesTheTitleAndTheControlsOfItsPanelInSight() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            game.EnterHall("关羽");
            game.Tap("升品");
            game.Tap("提升品质");
            game.UntilSeen("没有足够的数量!");
            // Repeats the refusal while the first message is still up, so that two messages have
            // to share the screen.
            game.Tap("提升品质");
            game.Until(() => Scenes.FindAll<Msgbx>().Count() == 2);

            var dialog = game.Find<Client.Look.Dialog>(dialog => dialog.Title.Text == "升品");
            // The areas no message may cover: the title, the close button and the active colliders
            // in the dialog's body.
            Rect[] kept = [dialog.Title.Node.WorldBounds, dialog.CloseButton.WorldBounds, .. Controls(dialog.Body)];
            var toasts = Scenes.FindAll<Msgbx>().Select(box => box.Panel!.WorldBounds).ToList();
            Assert.All(toasts, toast => Assert.All(kept, clear => Assert.True(toast.Intersect(clear).IsEmpty)));
            // The two messages must not cover each other either.
            Assert.True(toasts[0].Intersect(toasts[1]).IsEmpty);

            static IEnumerable<Rect> Controls(Node body) =>
                body.Subtree()
                    .Where(node => node.ActiveInScene && node.Get<Collider>() is not null)
                    .Select(node => node.WorldBounds);
        });

    [Fact]
    public void SoulsMakeAGeneralAndRaiseHimAndGoldRaisesHisSkill()
    {
        var left = "";
        Journey.Run(
            game =>
            {
                game.EnterLobbyMidGame();
                var hall = game.EnterHall("赵云");
                game.Tap("Souls");
                game.Tap("黄忠将魂");
                game.UntilSeen("合成成功");
                game.Tap("Dim");
                game.Tap("Close");
                // After the soul dialog closes, the hall must have moved from 赵云 to the general
                // just made.
                Assert.Equal("黄忠", hall.NPC.Model?.Name);

                // Kept to show that the rise in quality reaches the name in the hall behind the
                // dialog, which must change colour.
                var colour = hall.NPC.LbName?.Colour;
                game.Tap("升品");
                game.Tap("提升品质");
                game.UntilSeen("升品成功");
                game.Tap("确定");
                game.Tap("Close");
                Assert.NotEqual(colour, hall.NPC.LbName?.Colour);

                // He joins the strip at once, but the arrows keep the order that the hall opened with.
                Assert.Contains(hall.Roster.Generals, general => general.bsc.name == "黄忠");
                // He has no place in the arrows' order yet, so Previous leaves him shown, while
                // the same arrow still moves on from 赵云 below.
                game.Tap("Previous");
                Assert.Equal("黄忠", hall.NPC.Model?.Name);
                game.Tap("赵云", within: hall.Roster);
                game.Tap("Previous");
                Assert.NotEqual("赵云", hall.NPC.Model?.Name);
                game.Tap("赵云", within: hall.Roster);
                game.Tap("Skill1");
                game.Tap("SkillTab2");
                // Read just before the single upgrade, which must cost 1800 and bring the second
                // skill to level 11.
                var gold = Lord.money;
                game.Tap("升级");
                game.UntilSeen("技能升级");
                Assert.Equal((gold - 1800, 11), (Lord.money, (int?)hall.Skills.SelectSkill.InstItem?.Lv));
                game.Tap("一键升级");
                Assert.Equal([9, 27, 9], Lord.HeroNpces["赵云"].instItems.Select(skill => (int?)skill?.Lv));
                game.Tap("Close");

                game.Tap("Girls");
                // The search is narrowed to her card, because a name such as Frame can occur in
                // other cards as well.
                game.Tap("Frame", within: game.Find<UICharacter>(card => card.InstChar?.bsc.name == "步练师"));
                game.Until(() => Scenes.Find("ShownGirl/Box/Doll/Anchor/步练师") != null);
                game.Type("昵称", "a b");
                game.Tap("取名");
                game.UntilSeen("名字格式不正确");
                // The field is found by the text it shows, so this also proves that the rejected
                // name was left in it for correction.
                game.Type("a b", "琰儿");
                game.Tap("取名");
                game.UntilSeen("昵称：琰儿");
                left = Holdings.Describe();
            },
            game => Holdings.Survive(game, left)
        );
    }

    [Fact]
    public void FeedingStopsAtTheLordsLevelOrWithTheLastStone()
    {
        var left = "";
        Journey.Run(
            game =>
            {
                // The values fit 1 + 200t with a ceiling of 1000: t = 1 gives 201, and t = 5 would
                // give 1001 but is held at 1000.
                Assert.Equal([1u, 201u, 1000u, 1000u], ((float[])[0, 1, 5, 9]).Select(UISkillHouse.SpeedAfter));
                game.EnterLobbyMidGame();
                var hall = game.EnterHall("赵云");
                var stones = Lord.expPill;
                game.Tap("培养");
                // Pressed without a release, so feeding goes on until the lord's level stops it;
                // the button is let go only after the refusal appears.
                game.PressAt(game.Reach("按住培养"));
                game.UntilSeen("将领等级不能超过主公等级");
                game.Release();
                game.Settle();
                Assert.Equal(30, Lord.HeroNpces["赵云"].Lv);
                // The count on the label must equal the stones that really left the lord's stock
                // during the hold.
                Assert.Equal($"{stones - Lord.expPill}", hall.SkillHouse.LbEatPillCount.Text);

                game.Tap("张飞", within: hall.Roster);
                game.Tap("一键培养");
                game.Until(() => hall.SkillHouse.UIHero.InstChar is { name: "张飞", Lv: 30 });

                // Both sides are set to three stones. The server decides what may be spent and the
                // client keeps its own number, so changing one alone would leave them disagreeing.
                game.Server.EditLord(Lord.name, context => context.Lord.Wallet[Currency.Stones] = 3);
                Lord.expPill = 3;
                game.Tap("曹操", within: hall.Roster);
                game.Hold("按住培养", 1);
                game.UntilSeen("没有足够的仙石");
                Assert.Equal((0ul, 15ul), (Lord.expPill, Lord.HeroNpces["曹操"].Exp));
                left = Holdings.Describe();
            },
            game => Holdings.Survive(game, left)
        );
    }

    [Fact]
    public void EvolutionWaitsForLevelFiveAndUsesItsMaterialsOnce()
    {
        var left = "";
        Journey.Run(
            game =>
            {
                // One level short of the 5 that evolution asks for, so the first attempt is
                // refused and the one after feeding gets through.
                game.EnterLobbyMidGame(context => context.General("关平").Level = 4);
                game.EnterHall("关平");
                var general = Lord.HeroNpces["关平"];
                game.Tap("进化");
                game.UntilSeen("提升将领等级到5级才能继续进化");

                game.Tap("培养");
                game.Tap("一键培养");
                game.PressBack();
                game.Tap("进化");
                game.UntilScene(HeroScenes.Evolution);
                game.Tap("开始进化");
                game.UntilSeen("请先选择进化用的装备");
                // A mount is listed among the choices but must be refused as material.
                game.Tap("的卢");
                game.UntilSeen("坐骑不可用做进化材料");

                game.Tap("义军木符");
                game.Tap("Minus");
                game.Tap("进化丹");
                game.Tap("开始进化");
                game.UntilSeen("进化成功");
                Assert.Equal((1, 2, 199), (general.depLv, Lord.GetEquipCount("义军木符"), Lord.developRes));
                // The preview runs one stage ahead of the general, who has just reached stage 1.
                Assert.Equal(2, (int?)UIHeroDevelop.Instance?.NextShow.InstChar?.depLv);
                // The chosen materials must be cleared after success, or a second start would try
                // to use them again.
                Assert.False(game.CanTap("Minus"));

                game.Tap("义军草鞋");
                game.Tap("开始进化");
                // This piece adds 30 towards the next stage without reaching it, so the stage
                // stays at 1.
                Assert.Equal((1, 30u), (general.depLv, general.depExp));
                Assert.False(game.Sees("义军草鞋"));
                left = Holdings.Describe();
            },
            game => Holdings.Survive(game, left)
        );
    }

    [Fact]
    public void TwoGeneralsExchangeWhatRefiningGaveThem()
    {
        var left = "";
        Journey.Run(
            game =>
            {
                game.EnterLobbyMidGame();
                game.EnterHall("赵云");
                // Refining first gives 赵云 attributes of his own, so there is something on both
                // sides to exchange.
                game.Tap("升品");
                game.Tap("洗练");
                game.PressBack();
                game.Tap("交换属性");
                game.UntilScene(HeroScenes.Exchange);
                var screen = game.Find<UIXiLianJiaoHuan>();

                // These taps leave fewer than two generals chosen, so the exchange must be
                // refused.
                foreach (var target in (string[])["关羽", "Vacancy", "Vacancy", "交换"])
                    game.Tap(target);
                game.UntilSeen("请选择2个将领");

                game.Tap("赵云");
                game.Tap("Vacancy");
                // His refined attributes are not known in advance, so the labels are read before
                // the exchange and compared crosswise after it.
                var (gems, rolls) = (Lord.gold, screen.HerosLable.Select(label => label.Text).ToList());
                game.Tap("交换");
                game.UntilSeen("交换成功");
                game.Settle();
                Assert.Equal(gems - 5188, Lord.gold);
                Assert.Equal([rolls[1], "物理攻击+5%\n生命+8%\n"], screen.HerosLable.Select(label => label.Text));

                // The first exchange took 5188 gems, and what is left must be too little for
                // another.
                game.Tap("交换");
                game.UntilSeen("宝石不足,无法交换");
                game.Tap("Back");
                game.UntilScene(SceneNames.GeneralsHall);
                // Leaving the screen must release the generals who were placed in it, not only
                // those never chosen.
                Assert.All(Lord.HeroNpces.Values, general => Assert.Equal(InstCharacter.STATE.FREE, general.state));
                left = Holdings.Describe();
            },
            game => Holdings.Survive(game, left)
        );
    }

    private static void MeltOnePairOfBootsAndTakeOffTheNext(GameDriver game)
    {
        // Both amounts are read at the start, so the checks cover the whole sequence: 7 resources
        // gained from the melted pair, and 600 gold as the total cost once the second pair is off.
        var (resources, gold) = (Lord.developRes, Lord.money);
        game.Tap("靴子Slot");
        Pick(game, "天命龙靴");
        game.Tap("靴子Slot");
        game.Tap("强化");
        Pick(game, "卧龙丝履");
        game.Tap("换上卧龙丝履");
        // The replaced pair does not return to the stock: its count stays at 2, and the resources
        // rise instead.
        Assert.Equal((resources + 6 + 1, 2), (Lord.developRes, Lord.GetEquipCount("天命龙靴")));

        game.Tap("靴子Slot");
        game.Tap("卸下");
        Assert.Equal((gold - 600, 3), (Lord.money, Lord.GetEquipCount("卧龙丝履")));
    }

    /// <summary>
    /// Several cells can offer the same button, so the tap is confined to the cell that shows the
    /// named piece.
    /// </summary>
    private static void Pick(GameDriver game, string piece) =>
        game.Tap("装备", within: game.Find<UICorpsGrid>(cell => cell.UIEquip?.Shown?.name == piece));
}
