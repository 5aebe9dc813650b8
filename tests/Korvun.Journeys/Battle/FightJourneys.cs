/*
 * Sets up small fights and checks their rules: order of blows, drops, damage passed on or
 * reflected, statuses, swaps and effects. Most tests sketch a floor as text, uncover an enemy with
 * Meet, then act either by taps, as a player would, or by calling Hurt, Attack and the like on the
 * fighters. Meet levels out chance and life so that results can be worked out exactly, and Party
 * gives the lead first and the assistants after. Time moves only through the driver's Step, Wait
 * and Until calls, so each check depends on how far the script has let the game run. In sketches
 * the bottom line is row 0, and cells are given as column, then row.
 */
using Korvun.Client.Battle;
using static Korvun.Model.BaseEquip;
using static Korvun.Model.BaseEquip.Effect;

namespace Korvun.Journeys.Battle;

public sealed class FightJourneys
{
    /// <summary>
    /// Serves both ways: as life it outlasts the blows of a test, and as 真实 damage it fells anyone
    /// who has no more than that.
    /// </summary>
    private const int Sturdy = 100_000;

    [Fact]
    public void FightersStrikeBySpeedAndTheLoserLeavesItsDrop() =>
        Journey.Run(game =>
        {
            var enemy = Meet(game, "黄巾兵>金");
            var party = Party(game);
            Assert.True(game.Sees("黄巾兵", enemy) && enemy.Attack_IC?.SpriteName == "近战");
            List<(GuarderLogic Who, float At)> strikes = [];
            // Subscribed before the first tap, so the list holds every blow of the fight with its
            // moment on the game's clock.
            party.Append(enemy).ToList().ForEach(f => f.AttackSameTimeEvent += () => Note(strikes, (f, Clock.Now)));

            game.TapAt(enemy.Node.WorldPosition.AsVector2());
            game.Until(() => enemy.HP < Sturdy);
            Assert.True(enemy.HP_LB is { Colour: { R: 1, G: < 0.5f } } label && label.Text == $"{enemy.HP}");
            game.UntilSeen($"-{Sturdy - enemy.HP}", 0.5f);
            game.UntilSeen("+ 1", 0.5f);
            // This tap falls into the running fight and must not start a second one: uncovering
            // the enemy was turn 1, the fight is turn 2, and each fighter appears once in the
            // strikes.
            game.TapAt(enemy.Node.WorldPosition.AsVector2());
            game.UntilCalm();
            Assert.Equal(2, game.Board.Turn);
            Assert.Equal(party.Append(enemy).OrderByDescending(f => f.SPD), strikes.Select(strike => strike.Who));
            Assert.All(
                strikes.Zip(strikes.Skip(1)),
                pair => Assert.InRange(pair.Second.At - pair.First.At, 1.05f, 1.2f)
            );

            // One life left makes the next blow fatal.
            enemy.HP = 1;
            // A living enemy keeps the wall beside it shut, and its death opens it, as the last
            // line checks. A missing wall gives null, which fails both assertions.
            Assert.False(game.Board.WallAt(0, 2)?.IsEnable);
            party.ForEach(hero => hero.Energy = 0);
            game.TapAt(enemy.Node.WorldPosition.AsVector2());
            game.UntilSeen("+ 3");
            Assert.Equal("dead", enemy.GDAnimation?.Current);
            game.Until(() => !enemy.Exists(), seconds: 2);
            Assert.Contains(game.Board.mNpc, obj => obj.GetInChildren<NpcLogic>()?.InstNpc?.index == enemy.Cell);
            Assert.True(game.Board.WallAt(0, 2)?.IsEnable);
        });

    [Fact]
    public void TheNumbersOfBlowsOnOneFighterReadEachOnItsOwn() =>
        Journey.Run(game =>
        {
            // As the blows of a skill that strikes three times.
            var enemy = Meet(game, "黄巾兵");
            // All three land in the same frame, the case in which their numbers would cover each
            // other.
            Enumerable.Range(0, 3).ToList().ForEach(_ => enemy.Hurt(212, TYPE.真实, "", null));
            var most = 0;
            for (var frame = 0; frame < 90; frame++)
            {
                game.Step();
                var lines = enemy
                    .FxAnchor.Subtree()
                    .Where(node => node.ActiveInScene && node.Get<Label>()?.Text.StartsWith('-') == true)
                    .Select(node => (node.WorldPosition.Y, node.Height))
                    .OrderBy(line => line.Y)
                    .ToList();
                most = Math.Max(most, lines.Count);
                Assert.All(
                    lines.Zip(lines.Skip(1)),
                    pair => Assert.True(pair.Second.Y - pair.First.Y >= pair.First.Height * 0.9f)
                );
            }

            // Without this the test could pass on nothing, since the spacing is only compared in
            // frames that show two numbers or more.
            Assert.True(most >= 2, $"{most} numbers at once");
        });

    [Fact]
    public void AFormationsDropsLieUnderItsTombsUntilTheLastFalls() =>
        Journey.Run(game =>
        {
            var room = game.StartBattle("出 . . . 野狼\n. . . . .\n黄巾兵@1>金 黄巾力士@1 . . .\n入 . . . .");
            game.TapCell(0, 1);
            Assert.All(
                room.VisibleEnemy,
                enemy => Assert.Equal(2, enemy.FormGroupSymbel.FindIndex(m => m.Node.Active))
            );

            Kill(game, room.VisibleEnemy[0]);
            var gold = game.Find<NpcLogic>(npc => npc.InstNpc?.type == BaseStage.NPC_TYPE.金币);
            var tomb = Assert.Single(room.Tombs[1]);
            // The gold already lies on the board after the first death but stays locked while
            // another member of the formation lives.
            Assert.True(gold.Islock);

            // Index 0 is now the other member, because Kill waited until the first was gone.
            Kill(game, room.VisibleEnemy[0]);
            Assert.False(gold.Islock || tomb.Exists());

            // Opens the far corner while the walls between it and the party stay closed, so no
            // path leads there. The refused tap costs no turn: the count stays at the 1 spent on
            // uncovering.
            room.WallAt(4, 3)?.SetBroken(Islock: true);
            game.Wait(1);
            game.TapCell(4, 3);
            game.UntilSeen("目标被阻隔!");
            Assert.Equal(1, room.Turn);
        });

    [Fact]
    public void ACatapultCountsDownHitsEveryoneAndLosesOneLifeAHit() =>
        Journey.Run(game =>
        {
            var room = game.StartBattle("出 . . . .\n. . . . .\n. . . . .\n投石车 . . . .\n入 . . . .");
            // Breaking the wall by call spends no turn, so the countdown starts with the first tap
            // below. The neighbours are then forced open, since a visible enemy shuts them and the
            // bottom row could not be walked.
            room.WallAt(0, 1)?.SetBroken(Islock: true);
            room.SetLockNeighborWall(0, 1, enable: true, isForce: true);
            game.Wait(1);
            var (catapult, party) = (room.VisibleEnemy[0], Party(game));
            // No dodging, or a lucky fighter would keep full life and break the check that
            // everyone is hit.
            party.ForEach(hero => hero.DODGE = 0);
            foreach (var (column, count) in new[] { (1, "2"), (2, "1"), (3, "0") })
            {
                // Checked before each tap, so the party is known to be unhurt until the count has
                // reached 0.
                Assert.All(party, hero => Assert.Equal(hero.FullLife, hero.HP));
                game.TapCell(column, 0);
                Assert.Equal([count], game.Texts(catapult.FxAnchor.Child("StunCount")));
            }

            game.Wait(1);
            Assert.All(party, hero => Assert.NotEqual(hero.FullLife, hero.HP));
            // The size of the hit does not matter: 500 damage takes a single life from the
            // catapult.
            catapult.Hurt(500, TYPE.法术, "", party[0]);
            game.UntilSeen("-1", 0.5f);
            Assert.Equal(catapult.FullLife - 1, catapult.HP);
        });

    [Fact]
    public void EachStrikeEachDeathAndEachPassedHitCountsOnce() =>
        Journey.Run(game =>
        {
            var enemy = Meet(game, "黄巾弓手");
            var (lead, other) = (Party(game)[0], Party(game)[1]);
            (lead.BearPeople, other.BearPeople) = (Bearer(other), Bearer(lead));
            lead.Hurt(50, TYPE.普通攻击, "", enemy);
            Assert.True(lead.HP == Sturdy && other.HP < Sturdy);

            var (hits, deaths, kills) = (0, 0, 0);
            enemy.IsHurt += () => hits++;
            // Two extra attacks on top of the ordinary one give the 3 hits expected.
            lead.AddtionAtkTs = 2;
            lead.Attack(enemy, 1);
            game.Until(() => lead.IsAvailble);
            Assert.Equal(3, hits);

            enemy.DeadEvent += () => deaths++;
            lead.BeMuder += () => kills++;
            // Attack may refuse while the enemy is busy, so it is tried again until accepted; the
            // enemy is then struck down in the middle of its own attack.
            game.Until(() => enemy.Attack(null, 1));
            enemy.Hurt(Sturdy, TYPE.真实, "", lead);
            // The second fatal hit reaches an enemy that has already fallen and may raise neither
            // event again.
            enemy.Hurt(Sturdy, TYPE.真实, "", other);
            game.Until(() => !enemy.Exists());
            Assert.Equal((1, 1), (deaths, kills));

            static GuarderLogic.HurtBears Bearer(GuarderLogic who) => GuarderLogic.HurtBears.OfRangedStrikes(who);
        });

    [Fact]
    public void MountsStealLifeAndReflectAndBossesOnlyKeepCount() =>
        Journey.Run(game =>
        {
            var enemy = Meet(game, "黄巾兵");
            var lead = Party(game)[0];
            (enemy.DEF, lead.DEF, lead.HP) = (0, 0, 200);

            // A tenth of the 100 dealt comes back as life: 200 + 10 = 210.
            Ride(lead, "吸血,+10%");
            enemy.Hurt(100, TYPE.普通攻击, "", lead);
            Assert.Equal((Sturdy - 100, 210), (enemy.HP, lead.HP));

            // Replaces the first mount. The lead loses the full 100, from 210 to 110, and 30 of it
            // goes back to the enemy, whose total loss becomes 130.
            Ride(lead, "反弹物理伤害,-30%");
            lead.Hurt(100, TYPE.普通攻击, "", enemy);
            Assert.Equal((Sturdy - 130, 110), (enemy.HP, lead.HP));

            // Far more than is missing, so life stops at the maximum and the number shown is the
            // part really gained.
            lead.Recover(Sturdy);
            Assert.True(game.Sees($"+{lead.FullLife - 110}", lead));

            enemy.Character?.IsBoss = true;
            // A boss adds the damage to BossHP while its own life stays as it was, so Hurt reports
            // 0 and it cannot fall.
            Assert.Equal(0, enemy.Hurt(Sturdy, TYPE.真实, "", null));
            Assert.Equal((Sturdy - 130, (ulong)Sturdy, true), (enemy.HP, enemy.BossHP, enemy.isLive));

            // The affix is given only as the item's description, so the effect under test comes
            // from reading that text.
            static void Ride(GuarderLogic rider, string affix) =>
                rider.Character?.instEquips[InstCharacter.MountSlot] = new() { Item = new() { description = affix } };
        });

    [Fact]
    public void StatusesShowOneIconAndHoldBackAttacksUntilTheyEnd() =>
        Journey.Run(game =>
        {
            var enemy = Meet(game, "黄巾兵");
            (HURTEFFECT Status, string Icon, string Orders)[] cases =
            [
                (HURTEFFECT.烧焦, "灼烧", "+++"),
                (HURTEFFECT.冰冻, "减速", "-+-"),
                (HURTEFFECT.雷, "沉默", "+++"),
                (HURTEFFECT.眩晕, "", "---"),
                (HURTEFFECT.物伤, "", "+++"),
                (HURTEFFECT.流血, "易伤", "+++"),
                (HURTEFFECT.毒伤, "毒", "+++"),
                (HURTEFFECT.自爆, "", "+++"),
                (HURTEFFECT.虚无化, "", "---"),
                (HURTEFFECT.束缚, "", "---"),
            ];
            foreach (var (status, icon, orders) in cases)
            {
                enemy.ApplyStatus(status, turnleft: 2);
                // Applied a second time to show that the icon is not doubled.
                enemy.ApplyStatus(status, turnleft: 2);
                // The status stands on both sides only so that a failure names the case.
                Assert.Equal((status, icon, orders), (status, Icons(), Orders()));
                enemy.EndStatus(status);
                Assert.Equal((status, "", "+++"), (status, Icons(), Orders()));
                game.Wait(1);
            }

            string Icons() =>
                string.Concat(enemy.BuffAnchor.Children.Select(i => i.Child("Anchor")?.Get<Sprite>()?.SpriteName));
            string Orders() => string.Concat(Enumerable.Range(0, 3).Select(_ => enemy.Attack(null, 1) ? '+' : '-'));
        });

    [Fact]
    public void AFightEndsWhenItsEnemyIsDismissed() =>
        Journey.Run(game =>
        {
            var enemy = Meet(game, "黄巾兵");
            game.TapAt(enemy.Node.WorldPosition.AsVector2());
            game.Until(() => game.Board.IsInBattle);
            // Takes the enemy away while blows are still under way: the battle must end at once,
            // and no fighter may be left waiting for a target that is gone.
            game.Board.RemoveGuarder(enemy.Cell);
            Assert.False(game.Board.IsInBattle);
            game.Until(() => Party(game).TrueForAll(hero => hero.IsAvailble));
        });

    [Fact]
    public void AFallenGeneralCostsAStarAndASwapFillsBothPlaces() =>
        Journey.Run(game =>
        {
            var enemy = Meet(game, "黄巾兵");
            var (room, lead, right) = (game.Board, Party(game)[0], Party(game)[2]);
            // Read before the swap, because the fighters keep their places and exchange generals:
            // afterwards the lead must show these same icons.
            var icons = SkillIcons(right);
            // A fifth of full life is low enough to bring up the dying effect, which must be gone
            // again once the general has fallen.
            lead.HP = lead.MaxLife / 5;
            game.Until(() => Scenes.Find("FX_Dying") is not null, seconds: 0.2f);

            lead.Hurt(Sturdy, TYPE.真实, "", enemy);
            game.Wait(3);
            Assert.Null(Scenes.Find("FX_Dying"));
            Assert.Single(lead.Node.Subtree(), node => node.Name == "ObjDead");
            Assert.Equal(2, room.MakeMark());

            var left = Party(game)[1];
            (lead.Energy, left.Energy, right.Energy) = (lead.skill[0].mSkill.Cooldown, 4, 5);
            var curse = new Effect { effectAttrube = EFFECTATTRIBUTE.血量, CalcValue = -100 };
            // Leaves a cast by the fallen lead under way when the swap begins; every skill must
            // still exist and every fighter be free afterwards.
            lead.CastSkill(curse, enemy, 0, 1, TYPE.真实, right.skill[0], ShowStateChange: false);
            game.Tap("ObjAssistant2/atts/Swap/换将");
            game.Tap("换为主将");
            game.Wait(1);
            Assert.Equal(["诸葛亮", "赵云", "关羽"], Party(game).Select(hero => hero.Character?.name));
            Assert.Equal(["诸葛亮", "赵云", "关羽"], Mansion.Lord.Formation.Take(3));
            Assert.Equal(icons, SkillIcons(lead));
            Assert.Contains(right.BuffList, buff => buff.name == right.skill[1].mSkill.name);
            Assert.All(Party(game), hero => Assert.True(hero.IsAvailble && hero.skill.TrueForAll(own => own.Exists())));
            Assert.Null(Scenes.Find("ObjDead") ?? Scenes.Find("换将"));
            // Energy follows the general: the 5 moves from the third place to the first, the 4
            // stays, and the fallen one, who had a full charge, stands at 0.
            Assert.Equal(
                [5, 4, 0],
                Party(game).Select(hero => hero.skill[0].mSkill.Cooldown - hero.skill[0].CurrentCoolDown)
            );
            Assert.Equal(lead.FullLife, lead.HP);

            game.TapCell(0, 1);
            Assert.NotEqual(Sturdy, enemy.HP);

            static string SkillIcons(GuarderLogic hero) =>
                string.Concat(
                    hero.Node.Require<HeroLogic>()
                        .HeroSkills.Select(b => b.Unlock.Child("icon")?.Get<Sprite>()?.SpriteName)
                );
        });

    [Fact]
    public void AStageWithoutAFormationIsFoughtByTheLordsOwn() =>
        Journey.Run(game =>
        {
            game.EnterLobby();
            var stage = FloorSketch.Parse("出 . . . 野狼\n. . . . .\n入 . . . .");
            game.Enlist(stage, level: 1, "刘备", "关羽");
            // Has to come after Enlist, so that the stage is handed over without a formation and
            // the board must turn to the lord's.
            Array.Clear(stage.MyFormation);
            Assign.Instance().CreateStage(stage);
            Assign.Instance().LoadBattle();

            game.UntilSeen("刘备");
            // The third place is unmanned but still has a fighter object, only without a
            // Character, and that alone must not count as a loss.
            Assert.Equal(["刘备", "关羽", null], Party(game).Select(hero => hero.Character?.name));
            Assert.False(game.Board.IsLost);
        });

    [Fact]
    public void AnAutomaticBattleIsFoughtOutEvenAcrossTheWholeField() =>
        Journey.Run(game =>
        {
            game.EnterLobby();
            var room = new Room { IsAutoMode = true };
            game.Show(BoardScene.Build(room));
            // Name, side and cell: two against two, spread over the field so that fighters must
            // reach opponents who are not beside them.
            foreach (var (name, side, cell) in new[] { ("关羽", 0, 0), ("黄忠", 0, 5), ("吕布", 1, 4), ("周瑜", 1, 9) })
            {
                var general = new InstCharacter();
                general.Create(BaseCharacter.CharacterList[name]);
                room.CreateCharacter(general, (ushort)side, cell);
            }

            room.ActiveSkill();
            game.Wait(0.1f);
            room.InBattle();

            // Fewer than two sides would also be true if everyone fell, so Assert.Single then
            // demands one side still standing after ten more seconds.
            game.Until(() => Survivors().Count() < 2, seconds: 300);
            game.Wait(10);
            Assert.Single(Survivors());
            Assert.False(room.IsInBattle);
            Assert.All(room.People, fighter => Assert.Equal(fighter.isLive, fighter.Node.Child("ObjDead") is null));

            // Builds a new query at each call, so the count follows the deaths.
            IEnumerable<int> Survivors() => room.People.Where(f => f.isLive).Select(f => f.Group).Distinct();
        });

    [Fact]
    public void EveryPassingEffectOfAFighterRemovesItself() =>
        Journey.Run(game =>
        {
            var enemy = Meet(game, "黄巾兵");
            string[] names =
            [
                "FX_ShanBi",
                "FX_LieShang",
                "FX_DaoJuChuXian",
                "FX_ZhengFuChuXian",
                "fx_relive",
                "fx_dropNumber",
            ];
            var effects = Array.ConvertAll(names, enemy.ShowEffect);
            // The two checks bracket the lifetime: all still there after half a second, all gone
            // after two.
            game.Wait(0.5f);
            Assert.All(effects, effect => Assert.True(effect.Exists()));
            game.Wait(1.5f);
            Assert.All(effects, effect => Assert.False(effect.Exists()));
        });

    /// <summary>
    /// A new list at each call, lead at 0 and assistants after; OfType drops places that hold no
    /// fighter at all.
    /// </summary>
    private static List<GuarderLogic> Party(GameDriver game) =>
        [.. game.Board.AssistantDate.Prepend(game.Board.HeroDate).OfType<GuarderLogic>()];

    /// <summary>Uncovers an enemy. Nobody has skills, misses, strikes critically or dies by chance.</summary>
    private static GuarderLogic Meet(GameDriver game, string entry)
    {
        var room = game.StartBattle($"出 . . . 野狼\n. . . . .\n{entry} . . . .\n入 . . . .");
        game.TapCell(0, 1);
        foreach (var fighter in Party(game).Concat(room.VisibleEnemy))
        {
            // Done only after the tap, since the enemy is not among the visible ones before it.
            fighter.skill.ForEach(own => own.Interapted());
            (fighter.HP, fighter.DODGE, fighter.CRI, fighter.CON) = (Sturdy, 0, 0, 0);
        }

        return room.VisibleEnemy[0];
    }

    /// <summary>
    /// Returns once the enemy has left the board, so VisibleEnemy can be indexed afresh.
    /// </summary>
    private static void Kill(GameDriver game, GuarderLogic enemy)
    {
        enemy.Hurt(Sturdy, TYPE.真实, "", murder: null);
        game.Until(() => !enemy.Exists());
    }

    /// <summary>
    /// Answers false whatever is noted, so a handler can record and give its answer in one
    /// expression.
    /// </summary>
    private static bool Note<T>(List<T> notes, T note)
    {
        notes.Add(note);
        return false;
    }
}
