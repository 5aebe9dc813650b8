/*
 * Feeds rewards, fight reports and message bodies to the client's message handlers and checks what
 * they leave behind. The handlers work on static state: the lord in Mansion.Main and the
 * catalogues in BaseItem and BaseCharacter. The field initialiser and the constructor therefore
 * put a known lord and a few known names there before a test acts. A test then calls a handler
 * directly or passes fields to Receive, and reads the result from the lord or the catalogues.
 * Local functions such as Row, Bond and Inventory build the nested parts of a message body.
 */
using Korvun.Client.Look;
using Korvun.Client.Messages;
using Korvun.Client.Screens.Lobby;
using Korvun.Engine;
using Korvun.Model;

namespace Korvun.Client.Tests.Messages;

public sealed class SharedMessageTests : MessageTest
{
    /// <summary>
    /// The initialiser also assigns Mansion.Main, so the object read through this field is the one
    /// the handlers change. In this model money holds the gold (黄金) and gold holds the gems (宝石).
    /// </summary>
    private readonly Mansion lord = Mansion.Main = new Mansion
    {
        name = "主公",
        lv = 5,
        money = 0,
        gold = 0,
        expPill = 0,
    };

    public SharedMessageTests()
    {
        // The reward rules look names up in these lists: 甲 and 乙 must be known as generals, and
        // the three names below as items.
        BaseCharacter.CharacterList["甲"] = new BaseCharacter { name = "甲" };
        BaseCharacter.CharacterList["乙"] = new BaseCharacter { name = "乙" };
        foreach (var name in (string[])["草鞋", "宝石戒指", "甲将魂"])
            BaseItem.ItemList[name] = new BaseItem { name = name };
    }

    /// <summary>
    /// The ids of the families are flattened into one list, so an id claimed by two families, or
    /// twice by one, appears twice and fails.
    /// </summary>
    [Fact]
    public void No_id_has_two_handlers() => Assert.Distinct(MessageFamily.All.SelectMany(family => family.HandledIds));

    [Fact]
    public void A_reward_string_is_credited_by_the_first_rule_that_matches()
    {
        // 宝石戒指X2 counts as gems although an item of that name exists, because the gem rule matches
        // its beginning first: 5 + 2 = 7. 仙石X3X9 gives 3, the number after the first X. The empty
        // entry, the unreadable count in 黄金X坏 and 小黄金X7, which only ends in a known name, add
        // nothing, so the gold stays at 100.
        Reward(
            "黄金X100,,宝石X5,宝石戒指X2,仙石X3X9,点券X4,甲将魂X6,草鞋X2,甲X3,乙,令牌X1,主公经验X9,黄金X坏,小黄金X7"
        );

        Assert.Equal((100ul, 7ul, 3ul, 4u, 0u), (lord.money, lord.gold, lord.expPill, lord.heroPoint, lord.heroToken));
        Assert.Equal(6u, lord.GetHeroSoul("甲将魂")?.count);
        Assert.Equal(("草鞋", 2), (Assert.Single(lord.EquipList).Key, lord.GetEquipCount("草鞋")));
        // The number behind a general's name becomes his quality grade: 甲X3 arrives with grade 3,
        // and 乙 without a number with grade 0.
        Assert.Equal([3, 0], lord.HeroNpces.Values.Select(hero => (int)hero.qualityGrade));
    }

    /// <summary>
    /// With 10 points 甲 goes from 95 to 105, passes his limit of 100 and keeps 5 at level 2. With 0
    /// points he stays at level 1 with 95, even though the report names him among those who
    /// levelled up.
    /// </summary>
    [Theory]
    [InlineData(10u, 5ul, 2)]
    [InlineData(0u, 95ul, 1)]
    public void A_report_feeds_the_generals_below_the_lords_level(uint exp, ulong expAfter, int levelAfter)
    {
        Reward("甲X1,乙X1");
        // 乙 is put at the lord's own level, 5, where a general gains nothing; 甲 is below it and 5
        // points short of his next level.
        var (junior, senior) = (lord.HeroNpces["甲"], lord.HeroNpces["乙"]);
        (junior.Exp, junior.ExpMax, senior.Lv) = (95, 100, lord.lv);
        // 甲 sits in the third seat, the same position as the 120 in maxExps; the middle seat is
        // empty.
        lord.SetFormation(["乙", "", "甲"]);

        // The report also holds entries that must do no harm: a levelled general the lord does not
        // own and a pickup without a name. The guard 卫 is expected to be on record but still
        // locked.
        FightMsg
            .Instance()
            .ParserFightReport(
                new FightReport
                {
                    exp = exp,
                    money = 10,
                    moneyAddon = 1,
                    maxExps = [0, 0, 120],
                    lvUpNpces = ["甲", "无名"],
                    pickupItems =
                    [
                        new("草鞋", 2, BaseStage.NPC_TYPE.靴子),
                        new("", 1, BaseStage.NPC_TYPE.护符),
                        new("卫", 1, BaseStage.NPC_TYPE.护卫),
                    ],
                }
            );

        // The lord's 11 gold is money plus moneyAddon, 10 + 1.
        Assert.Equal((expAfter, levelAfter, 0ul, 11ul), (junior.Exp, junior.Lv, senior.Exp, lord.money));
        Assert.Equal(("草鞋", false), (Assert.Single(lord.EquipList).Key, lord.GetGuard("卫")?.unlock));
    }

    [Fact]
    public void A_report_feeds_the_girl_who_came_along_below_the_lords_level_and_no_other()
    {
        BaseCharacter.CharacterList["文姬"] = new BaseCharacter
        {
            name = "文姬",
            charType = BaseCharacter.CHAR_TYPE.妹子,
        };
        // Two girls share one base character and differ only in their own names, so the report
        // must pick the companion by instance name and not by 文姬.
        var (along, home) = (Girl("文姬0"), Girl("文姬1"));

        FightMsg.Instance().ParserFightReport(new FightReport { exp = 10, lvUpNpces = ["文姬0"] }, "文姬0");
        // The companion goes from 45 to 55, passes her limit of 50 and keeps 5 at level 2. The
        // girl at home stays at 45.
        Assert.Equal((5ul, 2, 45ul, 1), (along.Exp, (int)along.Lv, home.Exp, (int)home.Lv));

        // At the lord's level a second report adds nothing: she stays at 5 and does not reach 15.
        along.Lv = lord.lv;
        FightMsg.Instance().ParserFightReport(new FightReport { exp = 10 }, "文姬0");
        Assert.Equal(5ul, along.Exp);

        InstCharacter Girl(string name)
        {
            var girl = new InstCharacter
            {
                bsc = BaseCharacter.CharacterList["文姬"].Clone(),
                name = name,
                Exp = 45,
                ExpMax = 50,
            };
            lord.AddServant(girl);
            return girl;
        }
    }

    [Fact]
    public void A_party_with_a_seat_left_unknown_is_not_written()
    {
        // A null is a seat whose general is unknown, and "" is a seat known to be empty. The null
        // comes once before and once after a named general.
        string?[] unsettled = [null, "甲", "", "", ""];
        string?[] changedFirst = ["乙", null, "", "", ""];

        // Writing the body is what threw: it happens before anything is sent.
        var failures = new[] { unsettled, changedFirst }
            .Select(party => Record.Exception(() => CharacterMsg.Instance().SubmitSaveFormation(party)))
            .ToList();
        // Record.Exception returns null when nothing was thrown, so a null for both parties means
        // that both calls ended normally.
        Assert.All(failures, Assert.Null);
    }

    [Fact]
    public void A_table_of_refined_attributes_replaces_the_lords_old_one()
    {
        // 丙 is in the table before the message and must be gone after it, which shows that the
        // table is replaced and not merged.
        WireBlocks.SetRandomAtt(lord.name, "丙", "生命X1");
        // Three pairs of general and attributes follow the count. 乙 has no attributes and gets no
        // entry, the later text for 甲 replaces his earlier one, and 残缺 is skipped because it has
        // no X and number.
        Receive(MsgId.ATT_XILIAN_LIST, 3, "甲", "生命X1", "乙", "", "甲", "物理攻击X35,残缺,闪避X-2");

        var (hero, attributes) = Assert.Single(Mansion.RandomAttList[lord.name]);
        Assert.Equal("甲", hero);
        Assert.Equal([("物理攻击", 35), ("闪避", -2)], attributes);
    }

    /// <summary>
    /// The 50 in the message is the balance left in the currency that was spent. Buying gold is
    /// paid in gems, so it lands in lord.gold; the recruit refresh is paid in gold, so it lands in
    /// lord.money; an unknown privilege changes neither.
    /// </summary>
    [Theory]
    [InlineData(VipContext.INFO_TYPE.兑换黄金, 0ul, 50ul)]
    [InlineData(VipContext.INFO_TYPE.招募刷新1, 50ul, 0ul)]
    [InlineData(VipContext.INFO_TYPE.未知, 0ul, 0ul)]
    public void A_privilege_reports_the_balance_it_was_paid_from(VipContext.INFO_TYPE type, ulong gold, ulong gems)
    {
        Receive(MsgId.UPDATE_VIP_INFO2, (uint)type, 1, 2, "", 1u, 50ul);
        Assert.Equal((gold, gems), (lord.money, lord.gold));
    }

    [Fact]
    public void A_new_level_shifts_the_rows_of_the_level_table()
    {
        // The row held before the message is kept as a reference, so that the test can see the
        // same object move on to LastLvData.
        var atLogin = UIMansionUpdate.CurLvData = new Mansion.UpdateData();
        lord.defendData = new DefendData { lv = 7 };
        Receive(MsgId.ADD_DIGNITARY, 0u, 12u, true, (byte)6, Row(6), true, Row(7), 80f);

        Assert.Equal((6, 12u, 80f), (lord.lv, lord.exp, lord.actionData.curNum));
        // The guards, two levels above their lord's for the defence he has gained, stay two above.
        Assert.Equal(8, lord.defendData.lv);
        Assert.Same(atLogin, UIMansionUpdate.LastLvData);
        Assert.Equal((7, 7), (UIMansionUpdate.CurLvData.lv, UIMansionUpdate.UpdateLvData!.lv));

        // The popup tells the new level as a gain, and not the caps that stayed as they were.
        Scenes.Add(LevelUpDialog.Build().Node);
        Wait(0.1f);
        // Single fails unless exactly one row in the popup has ShowCurLvData off; that is the row
        // that tells the gains.
        var gains = Scenes
            .Roots.SelectMany(root => root.GetAllInChildren<UIMansionUpdate>())
            .Single(row => !row.ShowCurLvData);
        Assert.Equal(("7", "1"), (gains.LbLv?.Text, gains.LbHeroCount?.Text));
        Assert.Equal(
            [Palette.GoodOnPaper, Palette.Sepia, Palette.Sepia],
            [gains.LbLv!.Colour, gains.LbHeroCount!.Colour, gains.LbMMCount!.Colour]
        );

        // Read is given a body under construction here, so it puts the row's fields into the
        // message.
        static Field Row(byte level) => new(body => Mansion.UpdateData.Read(new() { lv = level }, body));
    }

    [Fact]
    public void The_board_opens_by_itself_only_for_news_and_fills_a_page_once()
    {
        var board = Scenes.Add(AnnouncementBoard.Build()).Require<UIAnnouncementMgr>();
        Wait(0.1f);
        // The show time is 100, and the newest keys, 99 for activities and 50 for system news,
        // both lie below it, so the board must stay shut. What it shows is captured before the
        // show time is changed.
        Receive(MsgId.GET_ANNOUNCEMENT, 100L, (byte)2, "99", "新活动", "98", "旧活动", (byte)1, "50", "公告");
        var isOpenForOldNews = board.AnnouncementObj.Active;
        var headlines = (board.AnnouncementActivites.Text, board.AnnouncementSystem.Text);
        // With the show time lowered to 99, the activity with key 99 counts as news and Show opens
        // the board.
        UIAnnouncementMgr.ShowTime = 99;
        board.Show();
        // The second call must add nothing: two activities give two children, not four.
        board.UpdateActivitesList();
        board.UpdateActivitesList();
        // These lists are static, so they are emptied before the assertions; a failed one then
        // leaves no entries for other tests.
        UIAnnouncementMgr.sListActivites.Clear();
        UIAnnouncementMgr.sListSystem.Clear();

        Assert.False(isOpenForOldNews, "Both newest keys are older than the show time.");
        Assert.Equal(("新活动", "公告"), headlines);
        Assert.True(board.AnnouncementObj.Active);
        Assert.Equal(2, board.GridActivites.Content.Children.Count);
    }

    [Fact]
    public void A_fresh_catalogue_drops_its_old_entries_but_the_list_of_all_items_keeps_them()
    {
        Receive(MsgId.GET_ITEM_FETTERS, (byte)1, Bond("旧盟", ""));
        Receive(MsgId.GET_ITEM_FETTERS, (byte)1, Bond("桃园", "甲,乙"));

        Assert.Equal(["甲", "乙"], Assert.Single(BaseItem.FetterItemList).Value.FetterHeroNames);
        // An empty hero text still splits into one empty name, hence [""] and not an empty list.
        Assert.Equal([""], BaseItem.ItemList["旧盟"].FetterHeroNames);

        static Field Bond(string name, string heroes) =>
            new(body => BaseItem.Read(new() { name = name, description = heroes }, body));
    }

    [Fact]
    public void A_second_inventory_push_renews_each_catalogue_but_keeps_the_monsters_and_every_item_seen()
    {
        // A push only adds to the monsters, so names left in this static list by other tests would
        // spoil the comparison of its keys.
        BaseCharacter.MonsterList.Clear();
        Receive(MsgId.GET_ITEM_INVENTORY, Inventory("旧物", "旧将", "旧兵", equipSale: 1));
        Receive(MsgId.GET_ITEM_INVENTORY, Inventory("新物", "新将", "新兵", equipSale: 70_000));

        Assert.Equal(["新物"], BaseItem.OtherItemList.Keys);
        // The second push also drops 甲 and 乙, which the constructor had put in.
        Assert.Equal(["新将"], BaseCharacter.CharacterList.Keys);
        // Equivalent ignores the order of the keys.
        Assert.Equivalent(new[] { "旧兵", "新兵" }, BaseCharacter.MonsterList.Keys);
        Assert.True(BaseItem.ItemList.ContainsKey("旧物") && BaseItem.ItemList.ContainsKey("新物"));
        // Only the low 16 bits of the rate survive: 70,000 - 65,536 = 4,464.
        Assert.Equal(70_000 & 0xFFFF, PurchasetMsg.Instance().EquipSale);

        // Writes the body in the order in which the handler reads it, so a field left out or moved
        // would shift all that follow. Blocks without a role in the test are sent as zero counts.
        static Field Inventory(string item, string general, string monster, int equipSale) =>
            new(body =>
            {
                // This is typed as a byte, while the plain zeros below are ints. Write goes by the
                // type of its argument, so one cannot stand in for the other.
                const byte None = 0;
                body.Write(None); // The experience table.
                // The sale rate for equipment is the first of eight rates.
                foreach (var rate in (int[])[equipSale, 0, 0, 0, 0, 0, 0, 0])
                    body.Write(rate);
                body.Write(None);
                body.Write(None);
                body.Write(0);
                body.Write(0);
                body.Write(None);
                body.Write(None);
                body.Write(None); // Lord skills.
                body.Write(None); // Equipment.
                body.WriteList([new BaseItem { name = item, itemType = BaseItem.ITEM_TYPE.其他 }], BaseItem.Read);
                // The item groups 4 to 12 are nine empty lists, one count each.
                for (var group = 4; group <= 12; group++)
                    body.Write(None);
                for (var grade = 0; grade < 5; grade++)
                    body.Write(0);
                body.WriteList([new BaseCharacter { name = general }], BaseCharacter.Read);
                body.Write(None); // The girls.
                body.WriteList([new BaseCharacter { name = monster }], BaseCharacter.Read);
                body.Write(None); // The guards.
            });
    }

    private static void Reward(string rewards) => CommunicationMsg.Instance().AddReward(rewards, showUI: false);
}
