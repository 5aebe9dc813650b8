/*
 * Runs the client's card widgets inside a live game and checks what they show after the data
 * behind them changes. A script passed to Journey.Run enters the lobby, puts cards on a page,
 * mostly through Show, then alternates between editing the lord, an item or a general and calling
 * game.Step, because a card picks up an edit when the game advances. The scripts edit shared
 * client state, such as Mansion.Lord and PurchasetMsg.Instance(), so the order of the edits
 * matters. The allocation test instead calls the redraw methods directly.
 */
using Korvun.Client.Battle;
using Korvun.Client.Look;
using Korvun.Client.Messages;
using Korvun.Client.Screens.Cards;
using Korvun.Client.Shell;

namespace Korvun.Journeys.Cards;

public sealed class CardJourneys
{
    /// <summary>
    /// Has no assertion of its own: an entry fails the test by throwing or by logging an error
    /// while it is drawn, since Journey.Run turns a logged error into a failure.
    /// </summary>
    [Fact]
    public void EveryCatalogueEntryCanBeDrawn() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            var (item, character) = (Show(game, ItemCards.Detail(500)), Show(game, CharacterCards.Detail(500)));
            var generals = BaseCharacter.CharacterList.Values;
            // Skills and weapons are reached through the generals that carry them, so they are
            // added to the item list here; guards and monsters contribute none.
            var carried = generals.SelectMany(general => general.skills.Append(general.weapon));
            foreach (var template in BaseItem.ItemList.Values.Concat(carried))
            {
                // The same card takes one template after another, so a kind of item must also draw
                // correctly over what the previous kind left behind.
                item.baseItem = template;
                game.Step();
            }

            foreach (
                var template in generals.Concat(BaseCharacter.GuardList.Values).Concat(BaseCharacter.MonsterList.Values)
            )
            {
                character.InstChar = UICharacter.Preview(template, grade: 0);
                game.Step();
            }
        });

    [Fact]
    public void AnItemCardFollowsItsItemAndTheStock() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            var stock = Mansion.Lord.EquipList;
            // ToList fixes the two rows before the stock is cleared; a lazy query would read the
            // emptied stock when enumerated again. The lord must start with at least two kinds of
            // equipment.
            var rows = stock.Keys.Take(2).Select(name => ItemCards.Row(500, BaseItem.ItemList[name])).ToList();
            // Only the first row is made tappable and picked. That separates the outcomes once the
            // stock is empty: the picked row goes inactive, while the other stays and counts 0.
            var (picked, other) = (rows[0].Tappable(rows[0].Select), rows[1]);
            Show(game, Kit.Column(rows));
            game.Tap(picked);
            stock.Clear();
            game.Step();
            Assert.False(picked.Node.Active);
            Assert.Equal((true, "0"), (other.Node.Active, other.LbCount?.Text));

            var recipe = BaseItem.SynthesisItemList.Values.First();
            other.baseItem = recipe;
            game.Step();
            // A recipe is labelled with its name less the last two characters, and its fragment
            // icon is switched on.
            Assert.Equal((recipe.name[..^2], true), (other.LbName?.Text, other.SptIconFragment?.Enabled));

            (other.LbSalePrice, other.LbLvUpMoney) = (Kit.Text(), Kit.Text());
            var boots = new BaseItem
            {
                itemType = BaseItem.ITEM_TYPE.靴子,
                useLv = 10,
                qualityGrade = 3,
            };
            (other.InstItem, PurchasetMsg.Instance().EquipSale) = (new InstItem { Item = boots, Lv = 2 }, 5);
            // With use level 10, grade 3, item level 2 and an EquipSale of 5, the row must show
            // 150 as the sale price and 3500 as the cost of the next level.
            game.Step();
            Assert.Equal(
                ("150", "3500", "精良"),
                (other.LbSalePrice.Text, other.LbLvUpMoney.Text, other.LbQuality?.Text)
            );

            // The grade changes on the template that the shown instance already refers to, and
            // nothing is assigned to the card, so the card has to read it again rather than keep
            // the old label.
            boots.qualityGrade = 6;
            game.Step();
            Assert.Equal("传说", other.LbQuality?.Text);

            (other.InstItem, other.baseItem) = (null, null);
            // With neither an instance nor a template the card must blank its name and disable its
            // icon instead of keeping the last item's.
            game.Step();
            Assert.Equal(("", false), (other.LbName?.Text, other.SptIcon?.Enabled));
        });

    [Fact]
    public void ACharacterCardMarksWhatCanBeImprovedAndClearsItself() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            var general = Mansion.Lord.HeroNpces["赵云"];
            var card = CharacterCards.Detail(500, general);
            (card.TipTop, card.TipDevelop, card.TipEquips) = (new(), new(), [new(), new(), new(), new()]);
            (card.Skills, card.HeroJob) = ([ItemCards.Skill(), ItemCards.SkillDetail(500)], Kit.Icon());
            (general.name, general.Lv, general.depLv) = ("赵&云", 23, 4);
            // The general was edited before this first draw, so the ampersand put into his name
            // must already be gone from the label.
            Show(game, card.Holding(card.Skills));
            Assert.Equal(("赵云", "副将"), (card.LbName?.Text, card.HeroJob.SpriteName));
            Assert.Equal([false, false, false, true], card.TipEquips.Select(mark => mark.Active));
            // TipTop is lit while TipDevelop is dark, so it cannot depend on development alone; at
            // this point the fourth equipment mark is lit too.
            Assert.Equal((false, true), (card.TipDevelop.Active, card.TipTop.Active));
            Assert.True(game.Sees($"(+{general.GetAddonValue(BaseCharacter.ATTI_TYPE.生命)})", card));

            // Taken before the effect values are raised, so that the comparison below proves the
            // text was rebuilt from the same skill object.
            var description = card.Skills[1].LbDescription?.Text;
            general.instItems[1]?.Skill?.effects.ForEach(effect => effect.CalcValue++);
            (general.Lv, general.depLv) = (5, 0);
            // At level 5 the general is one short of the 6 set here, so the second skill must show
            // its unlock mark. Level 5 with depLv 0 is also enough to light TipDevelop.
            general.instItems[1]?.Skill?.unlockLv = 6;
            game.Step();
            Assert.NotEqual(description, card.Skills[1].LbDescription?.Text);
            Assert.Equal([false, true], card.Skills.Select(skill => skill.ObjSkillUnlock?.Active));
            Assert.True(card.TipDevelop.Active);

            // Held in a local so that its destruction can still be checked after the card has let
            // go of its general.
            var model = card.Model;
            card.InstChar = null;
            game.Step();
            Assert.Equal((true, "", (byte)0), (model?.IsDestroyed, card.LbName?.Text, card.FxQuality?.QualityGarde));
        });

    [Fact]
    public void TheLeadsCardShowsHisFighterOnlyWhileABoardIsLive() =>
        Journey.Run(game =>
        {
            game.EnterLobby();
            game.OpenMap();
            var lead = Mansion.Lord.HeroNpces[Mansion.Lord.Formation[0]];
            Assert.Same(lead, ShownForLead());
            game.StartLevel(1);
            // The fighter is read from the board on the next line, so the board must be
            // initialised first.
            game.Until(() => game.Board.IsInit);
            // Assert.Same compares references: the card must hold the board's own fighter, and a
            // copy with equal values would fail.
            Assert.Same(game.Board.HeroDate?.attribute?.attribute, ShownForLead());

            Assign.Instance().LoadLastLevel();
            game.UntilScene(SceneNames.Campaign);
            Assert.Same(lead, ShownForLead());

            InstCharacter? ShownForLead()
            {
                // A new card is bound to the lead on each call and read back with no step between,
                // so any swap to the fighter has to happen while the card is created and added.
                var card = Scenes.Add(new Node()).Add(new UICharacter { InstChar = lead, HeroJob = Kit.Icon() });
                Assert.Equal("主将", card.HeroJob?.SpriteName);
                return card.InstChar;
            }
        });

    [Fact]
    public void ASoulCardShowsTheNextStepOfWhicheverSoulItIsGiven() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            var (lord, stranger) = (Mansion.Lord, BaseItem.SoulItemList["吕布将魂"]);
            var card = SoulCards.Row(604, stranger);
            (card.UIHero, card.RandomAttLabel) = (CharacterCards.Icon(), Kit.Text());
            (card.ShowMakeHero, card.ShowQualityLvUp) = (new(), new());
            PurchasetMsg.Instance().SoulMoney = 100;
            lord.HeroSoulInfos.Clear();
            // One soul short of the number needed, which keeps the offer to make the general
            // hidden. The single soul added later reaches it exactly and must reveal both the
            // offer and its mark.
            lord.AddHeroSoul(stranger.name, stranger.totalCount1 - 1u);
            Show(game, card);
            Assert.Equal(
                ("吕布", "500", false),
                (card.UIHero.InstChar?.name, card.LbQualityUpMoney?.Text, card.ShowMakeHero.Active)
            );

            lord.AddHeroSoul(stranger.name, 1);
            game.Step();
            Assert.Equal((true, true), (card.ShowMakeHero.Active, card.TipMakeHero?.Active));

            // The stock was cleared and holds none of this soul, so the count must read 0 and the
            // offer left by the previous soul must disappear.
            card.baseItem = BaseItem.SoulItemList["貂蝉将魂"];
            game.Step();
            Assert.Equal(
                ("貂蝉", "0", false),
                (card.UIHero.InstChar?.name, card.LbCount?.Text, card.ShowMakeHero.Active)
            );

            var owned = lord.HeroNpces["关羽"];
            card.baseItem = BaseItem.SoulItemList["关羽将魂"];
            lord.AddHeroSoul("关羽将魂", 100_000);
            (byte Grade, string Price, bool Notice, bool AtTop)[] steps =
            [
                (4, "2500", true, false),
                (5, "3000", false, false),
                (9, "5000", false, true),
            ];
            // The expected prices are 500 times the grade plus one: 2500 at grade 4, 3000 at 5,
            // 5000 at 9. The notice goes dark from grade 5 despite the 100,000 souls added above,
            // and the upgrade section stays visible even at the top grade.
            foreach (var step in steps)
            {
                owned.qualityGrade = step.Grade;
                game.Step();
                Assert.Equal(
                    (step.Price, step.Notice, step.AtTop, true),
                    (
                        card.LbQualityUpMoney?.Text,
                        card.TipHeroQualityUp?.Active,
                        card.QualityMaxObj?.Active,
                        card.ShowQualityLvUp.Active
                    )
                );
            }

            Assert.Equal("物理攻击+5%\n生命+8%\n", card.RandomAttLabel.Text);
        });

    [Fact]
    public void CellsKeepOneSelectionOrToggle() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            var told = new List<UICorpsGrid>();
            var generals = Mansion
                .Lord.HeroNpces.Values.Take(2)
                .Select(g => CharacterCards.Tile(g).AsCell(told.Add))
                .ToList();
            var material = ItemCards.Tile(BaseItem.MountItemList.Values.First()).AsCell(told.Add, multiSelect: true);
            var empty = ItemCards.Tile().AsCell(told.Add);
            Show(game, Kit.Row([.. generals, material, empty]));

            UICorpsGrid[] taps = [generals[0], generals[1], material, empty];
            Array.ForEach(taps, game.Tap);
            // The empty cell reports nothing, so the callbacks hold the other three cells in the
            // order of the taps.
            Assert.Equal(taps[..^1], told);
            // The second general takes the selection from the first, while the multi-select
            // material is marked beside him without replacing him in CurGrid.
            Assert.Equal([false, true, true, false], taps.Select(cell => cell.SelectObject?.Active));
            Assert.Equal((generals[1], null), (UICorpsGrid.CurGrid, UICharacter.sCurHero));

            game.Tap(material);
            Assert.False(material.HasSelected);
        });

    [Fact]
    public void ARewardCardPreviewsAGeneralAndRedrawsOnlyForANewString() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            var card = Show(game, UIRewardInfo.Build("金黄金X5,吕布X3"));
            var general = Assert.Single(card.Grid.Children).Require<UICharacter>();
            // For a general, the number after the X is his level and grade rather than a count. He
            // is also the only child of the grid, so the gold is not placed there.
            Assert.Equal((3, 3), ((int?)general.InstChar?.Lv, (int?)general.InstChar?.qualityGrade));

            // Assigning an equal string must keep the existing general's node; a rebuild would
            // destroy it and fail the check below.
            card.InstRewardInfo = "金黄金X5,吕布X3";
            game.Step();
            Assert.True(general.Exists());

            card.InstRewardInfo = "仙石X7";
            game.Step();
            Assert.Equal(["7"], game.Texts(card));
        });

    [Fact]
    public void CardsAtRestBuildNoTexts() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            var general = Mansion.Lord.HeroNpces["关羽"];
            var (character, soul) = (
                CharacterCards.Detail(500, general),
                SoulCards.Row(604, BaseItem.SoulItemList["关羽将魂"])
            );
            var skill = ItemCards.SkillDetail(500);
            (skill.InstItem, character.TipTop, soul.RandomAttLabel) = (general.instItems[0], new(), Kit.Text());
            Show(game, Kit.Column(character, soul, skill));
            var row = character.Node.GetInChildren<UIItemAttribute>()!;

            Action[] redraws = [character.UpdateUI, character.UpdateTips, soul.UpdateUI, skill.UpdateUI, row.UpdateUI];

            // Until the runtime has optimised it, formatting boxes a number or two.
            Assert.All(redraws.Select(BytesAllocatedBy), bytes => Assert.InRange(bytes, 0, 100));
        });

    /// <summary>
    /// The first call absorbs what is built only once, so the second measures a redraw with nothing
    /// changed. Only allocations on the calling thread are counted.
    /// </summary>
    private static long BytesAllocatedBy(Action action)
    {
        action();
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static T Show<T>(GameDriver game, T card)
        where T : IElement
    {
        Scenes.Add(Kit.Page(Backdrops.Night, card).AtDepth(Layer.Reward));
        // Callers assert straight after Show without a step of their own, so this wait has to
        // cover the card's first draw.
        game.Wait(0.1f);
        return card;
    }
}
