/*
 * Plays battles through the game's own screens and checks the board's rules: which walls open, how
 * enemies lock them, how floors follow one another and how a battle is lost. Each journey hands
 * its steps to Journey.Run, starts a battle from a text sketch or the menus, taps cells, and
 * compares the Room's state with what the screen shows. Sketch rows run from top to bottom, but
 * cells are addressed as column and row with row 0 at the bottom. The helpers at the end fight
 * enemies, list walls and leave a lost battle. Waits are in real seconds, while skills run on game
 * time, which the battle speed multiplies.
 */
using Korvun.Client.Battle;
using Korvun.Client.Messages;
using Korvun.Client.Screens.Campaign;
using Korvun.Client.Shell;
using static Korvun.Model.BaseStage;

namespace Korvun.Journeys.Battle;

public sealed class BoardJourneys
{
    /// <summary>
    /// The entrance is cell 0, 0, the exit 0, 2 and the wolf 4, 2.
    /// </summary>
    private const string Corridor = """
        出 .  .  .  野狼
        .  .  .  .  .
        入 .  .  .  .
        """;

    [Fact]
    public void WallsOpenFromTheEntranceAndAnEnemyLocksThoseAroundIt() =>
        Journey.Run(game =>
        {
            var room = game.StartBattle(
                """
                . .  出        .    野狼
                . .  .         .    .
                . .  黄巾兵>金 .    .
                . 障 .         .    .
                . .  入        .    .
                """,
                stage => stage.FloorCount = 2
            );
            Assert.True(game.Sees("层数 1/2"));
            // The walls beside, and not diagonal to, the entrance at 2, 0 are lit.
            Assert.Equal("10 21 30", Walls(room, wall => wall.IsEnable));

            // This wall is not lit, so the tap costs no turn.
            game.TapCell(0, 3);
            Assert.Equal(0, room.Turn);
            game.TapCell(2, 1);
            // Opening 2, 1 lights 2, 2 and 3, 1 but not 1, 1, where the sketch has an obstacle
            // instead of a wall.
            Assert.Equal("10 22 30 31", Walls(room, wall => wall.IsEnable));
            game.TapCell(2, 2);
            // The enemy at 2, 2 chains the walls in all eight directions. Two of the eight are
            // missing: 1, 1 is the obstacle and 2, 1 is already open.
            Assert.Equal("12 13 23 31 32 33", Walls(room, wall => wall.cross.Active));
            game.TapCell(3, 1);
            // The tap on the chained wall 3, 1 has cost neither a turn nor a step.
            Assert.Equal((2, 2), (room.Turn, room.Step));

            Defeat(game, 2, 2);
            Assert.Equal("", Walls(room, wall => wall.cross.Active));
            // The wolf at 4, 4 is still behind its wall, yet it is counted.
            Assert.Equal("1", game.Find<BattleInfo>().EnemyCount?.Text);
            game.TapCell(2, 2);
            Assert.Equal("10", room.GetGold?.Text);

            // The exit can't be used while the cell before it, 2, 3, is walled; opening that one
            // clears the way.
            game.TapCell(2, 4);
            Assert.Equal((Room.ExitShut, SceneNames.Battle), (room.mRoomClear, Scenes.Current));
            game.TapCell(2, 3);
            game.Tap("出口");
            game.UntilScene(SceneNames.Lobby);
            Assert.Null(Assign.Stage);
        });

    [Fact]
    public void AFormationAppearsAsOneAndItsTombsDoNotOutliveTheFloor() =>
        Journey.Run(game =>
        {
            var room = game.StartBattle(
                """
                . .        .      . 出
                . 黄巾兵@0 野狼@0 . .
                . 入       .      . .
                """,
                stage => (stage.style, Mansion.Lord.curHostSkill) = ("冰川", "")
            );
            game.TapCell(1, 1);
            Assert.Equal([0, 0], room.VisibleEnemy.Select(enemy => enemy.FormGroupId));
            // Far more life than the fights below can take, so this member outlives the other one
            // and the formation stays incomplete but standing.
            room.VisibleEnemy[1].HP = 1_000_000;
            Defeat(game, 1, 1);
            Assert.Single(room.Tombs[0]);
            // Wall 0, 0 touches the fallen soldier's cell and not the wolf's, yet it stays shut: a
            // fallen member's surroundings remain locked while his formation still stands.
            Assert.Equal("", Walls(room, wall => wall.IsEnable));

            var (turns, life) = (room.Turn, room.HeroDate?.HP);
            // The next floor names another style, but the blocks must keep the one the battle
            // began with, as the last assertion shows. Turns and the hero's life carry over too,
            // whereas tombs and lit walls start afresh.
            var next = FloorSketch.Parse(Corridor);
            (next.floor, next.FloorCount, next.style) = (2, 2, "火山");
            Date.Instance.ReceiveReport(new FightReport { nextStage = next });
            game.Wait(1);

            Assert.True(game.Sees("层数 2/2"));
            Assert.Equal((turns, life), (room.Turn, room.HeroDate?.HP));
            Assert.Equal("01 10", Walls(room, wall => wall.IsEnable));
            Assert.Empty(room.FormGroupsTomb);
            Assert.Empty(room.Tombs[0]);
            Assert.StartsWith("冰川", room.mBlocks[0].GetInChildren<Sprite>()?.SpriteName);
        });

    /// <summary>
    /// One bandit and 28 pieces of gold come without a cell. They are spread over the free cells
    /// until thirty different ones are taken; the rest keep AnyCell, which GetPosIndexEmptyWall
    /// also returns once no cell is free.
    /// </summary>
    [Fact]
    public void EntriesWithoutACellFillTheFreeOnesAndTheSurplusIsLeftOut() =>
        Journey.Run(game =>
        {
            var room = game.StartBattle(
                Corridor,
                stage =>
                {
                    (stage.lv, stage.quality, stage.devLv) = (12, 3, 2);
                    stage.NpcInfos.Add(new NpcInfo(NpcInfo.AnyCell, "山贼", NPC_TYPE.怪物));
                    stage.NpcInfos.AddRange(Enumerable.Repeat(new NpcInfo(NpcInfo.AnyCell, "金币", NPC_TYPE.金币), 28));
                }
            );

            Assert.Equal(30, room.mLevelDate.Select(entry => entry.index).Except([AssignLiving.AnyCell]).Count());
            Assert.Equal((26, AssignLiving.AnyCell), (room.mNpc.Count, room.GetPosIndexEmptyWall()));
            // Level, quality and the third grade are set on the stage and must reach each enemy,
            // drawn or placed.
            Assert.All(room.People, enemy => Assert.True(enemy.Character is { Lv: 12, qualityGrade: 3, depLv: 2 }));
        });

    [Fact]
    public void TapsOnTheFogOnceASecondAtX4AllLiftTheirCellsEvenWhileTheBoardIsHeldBack() =>
        Journey.Run(game =>
        {
            var room = StartOpenFloorAtX4(game);
            // Each cell adjoins one opened before it, so each is lit by the time it is tapped.
            foreach (var (tap, (column, row)) in new[] { (1, 0), (2, 0), (3, 0), (4, 0), (4, 1), (3, 1) }.Index())
            {
                // Every other tap lands while a cast holds the board back, for two seconds of game time.
                var isHeldBack = tap % 2 == 1;
                if (isHeldBack)
                {
                    // Two seconds of game time pass in half a real second at speed 4, so the wait
                    // of one second below outlasts the mask.
                    Skill.CreateMask("倒数", 2);
                }

                game.PressAt(BattleLayout.CellCentre(column, row));
                game.Release();
                // A free board lifts the wall on release; a held one keeps the tap and lifts it
                // later.
                Assert.Equal(!isHeldBack, room.IsWallBroken(column, row));
                game.Wait(1);
                Assert.True(room.IsWallBroken(column, row), $"The tap on {column}, {row} was lost.");
            }

            // Kept taps cost a turn like the others, and none counts twice.
            Assert.Equal(6, room.Turn);
        });

    [Fact]
    public void ATapThatSlidesALittleWhileACastHoldsTheBoardBackStillLiftsItsCell() =>
        Journey.Run(game =>
        {
            var room = StartOpenFloorAtX4(game);
            var cell = BattleLayout.CellCentre(1, 0);

            // The finger goes down on the wall, a cast puts up its mask, and the finger comes up a little aside.
            game.PressAt(cell);
            Skill.CreateMask("倒数", 2);
            // A shift this small is still a tap and not a drag, even though the mask appeared
            // between press and release.
            game.MoveTo(cell + new Vector2(24, 16));
            game.Release();
            Assert.False(room.IsWallBroken(1, 0));
            game.Wait(1);
            Assert.True(room.IsWallBroken(1, 0), "The tap was lost.");
            Assert.Equal(1, room.Turn);
        });

    /// <summary>
    /// The wolf at 1, 0 chains both walls under test: 2, 0 beside him and 0, 1 diagonally above the
    /// entrance.
    /// </summary>
    [Fact]
    public void ATapOnAWallThatAFallenEnemyStillLocksLiftsItOnceTheEnemyIsGoneAndAStandingEnemysChainsRefuseIt() =>
        Journey.Run(game =>
        {
            var room = StartOpenFloorAtX4(game, ". . . . 出\n. . . . .\n入 野狼 . . .");
            game.TapCell(1, 0);
            var (wolf, beside, above) = (room.VisibleEnemy.Single(), room.WallAt(2, 0)!, room.WallAt(0, 1)!);

            // Chained by a standing enemy, a lit wall shakes its chains at a tap and stays shut after he has gone.
            game.TapAt(BattleLayout.CellCentre(0, 1));
            Assert.NotEqual(Vector3.Zero, above.cross.Position);

            FightUntilHeFalls(game, room, wolf);

            // Fallen, he holds his walls shut until he is taken off the board, which a tap on one of them awaits.
            Assert.True(wolf.Exists() && beside.cross.Active);
            game.TapAt(BattleLayout.CellCentre(2, 0));
            game.UntilCalm();
            // The tap made after his fall was kept and carried out. The one made while he stood
            // was refused for good, so that wall is free now but still whole.
            Assert.Equal((true, false), (room.IsWallBroken(2, 0), room.IsWallBroken(0, 1)));
            Assert.True(above.IsEnable);
        });

    [Fact]
    public void ATapOnAWallThatAStandingEnemyLocksBesideAFallenOneIsRefusedAtOnce() =>
        Journey.Run(game =>
        {
            var room = StartOpenFloorAtX4(game, ". 野狼 . . 出\n. . . . .\n入 野狼 . . .");
            // The left column is opened before either wolf, since both would chain 0, 1. Cell 1, 0
            // is two rows from the upper wolf and so can still be opened last.
            foreach (var (column, row) in new[] { (0, 1), (0, 2), (1, 2), (1, 0) })
            {
                game.TapCell(column, row);
            }

            // Wall 1, 1 lies between the two wolves, and each of them chains it.
            var (fallen, between) = (room.VisibleEnemy.Single(wolf => wolf.Cell.Y == 0), room.WallAt(1, 1)!);
            FightUntilHeFalls(game, room, fallen);
            Assert.True(fallen.Exists());

            // The wolf that still stands keeps his chains on, so the tap is refused now, not once the fallen has gone.
            game.TapAt(BattleLayout.CellCentre(1, 1));
            Assert.Equal((false, true), (between.HasKeptTap, between.cross.Position != Vector3.Zero));
            game.UntilCalm();
            Assert.Equal((false, false, true), (fallen.Exists(), between.isBroken, between.cross.Active));
        });

    /// <summary>
    /// In both halves the door opens while the cells before it are still walled, so reaching it is
    /// not a condition.
    /// </summary>
    [Fact]
    public void AKillConditionOrAKeyOpensADoorThatIsOutOfReach() =>
        Journey.Run(game =>
        {
            const string Floor = "钥 . . . 出\n入 黄巾兵 . . .";
            var room = game.StartBattle(Floor, stage => stage.KillCondition = [new("黄巾兵", 5)]);
            game.TapCell(1, 0);
            Defeat(game, 1, 0);
            Assert.Equal(Room.ExitOpen, room.mRoomClear);

            room = game.StartBattle(Floor);
            game.TapCell(0, 1);
            // The first tap lifts the wall and the second takes the key. The door opens a little
            // later, so it is waited for.
            game.TapCell(0, 1);
            game.Until(() => room.mRoomClear == Room.ExitOpen);
        });

    [Fact]
    public void EveryKindOfLossBlocksTheBoardAndLeadsBack() =>
        Journey.Run(game =>
        {
            var room = game.StartBattle(
                "出 . . . .\n. . . . .\n. . 董卓 . .\n. . 入 . .",
                stage =>
                {
                    (stage.battleType, stage.lv) = (BATTLE_TYPE.PVE, 80);
                    game.Enlist(stage, level: 1, "关平");
                }
            );
            game.TapCell(2, 1);
            // False means the battle was lost; the enemy is level 80 against a single general of
            // level 1.
            Assert.False(game.PlayBattle());
            LeaveLostBattle(game);

            room = game.StartBattle(
                Corridor,
                stage =>
                    (stage.battleType, stage.wincondition, stage.WC_value) = (BATTLE_TYPE.排行榜, WIN_CONDITION.回合, 2)
            );
            game.TapCell(1, 0);
            game.TapCell(2, 0);
            // Using up the last allowed turn does not lose the battle yet. The third move, for
            // which no turn is left, does.
            Assert.True(game.Sees("剩余回合0") && !room.IsLost);
            game.TapCell(3, 0);
            LeaveLostBattle(game);

            game.StartBattle(Corridor, stage => stage.battleType = BATTLE_TYPE.新手教程);
            game.PressBack();
            game.Tap("认输");
            LeaveLostBattle(game);
        });

    /// <summary>
    /// The minute runs in real time, so more game time passes at a higher speed: with "0:1"
    /// showing, 57 to 59 s times the speed have gone by. Game.Until then allows 1.1 real seconds
    /// for the loss.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void ARaidIsLostWhenItsCountdownEndsWhateverTheSpeed(int speed) =>
        Journey.Run(game =>
        {
            game.EnterLobby();
            (Mansion.Lord.lv, CorpsRaceMgr.Speed) = (10, speed);
            var room = game.StartBattle(Corridor, stage => stage.battleType = BATTLE_TYPE.PVP);
            var countdown = game.Find<PvPTime>().LbTime;
            game.Until(() => countdown.Text == "0:1", seconds: 60);

            Assert.False(room.IsLost || game.Sees("战斗失败"));
            Assert.InRange(Clock.Now - room.BeginTimeFloor, 57f * speed, 59f * speed);
            game.Until(() => room.IsLost, seconds: 1.1f);
            // The time reported is in real seconds as well, the same at each speed.
            Assert.Equal(59, (int)Assign.Instance().TimeSpent.TotalSeconds);
            game.UntilSeen("战斗失败");
            Assert.False(countdown.Node.ActiveInScene);
        });

    /// <summary>
    /// The limit of 30 is in real seconds too. Its display rounds down, so it reads 0 throughout
    /// the last second while the battle is still on, which is why between 29 and 30 s have passed
    /// here.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void ATowerFloorIsLostWhenItsRealSecondsAreUpWhateverTheSpeed(int speed) =>
        Journey.Run(game =>
        {
            game.EnterLobby();
            (Mansion.Lord.lv, CorpsRaceMgr.Speed) = (10, speed);
            var room = game.StartBattle(
                Corridor,
                stage =>
                    (stage.battleType, stage.wincondition, stage.WC_value) = (
                        BATTLE_TYPE.排行榜,
                        WIN_CONDITION.时间,
                        30
                    )
            );
            game.Until(() => room.TimeRecoder?.Text == "剩余时间0", seconds: 40);

            Assert.False(room.IsLost || game.Sees("战斗失败"));
            Assert.InRange(Clock.Now - room.BeginTimeFloor, 29f * speed, 30f * speed);
            game.Until(() => room.IsLost, seconds: 1.1f);
            game.UntilSeen("战斗失败");
        });

    [Fact]
    public void ARaidsCountdownEndsEvenIfItsLastSecondIsSkipped() =>
        Journey.Run(game =>
        {
            var room = game.StartBattle(Corridor, stage => stage.battleType = BATTLE_TYPE.PVP);
            game.UntilSeen("0:56");

            // From 0:56 this jumps over zero in one go, so the end must be noticed although the
            // countdown never showed its last second.
            game.Time.Advance(TimeSpan.FromSeconds(70));

            game.UntilSeen("战斗失败");
            Assert.True(room.IsLost);
            Assert.False(game.CanTap("继续战斗"));
        });

    [Fact]
    public void ARaidsCountdownPaysNoHeedToTheDevicesClockBeingSet() =>
        Journey.Run(game =>
        {
            var room = game.StartBattle(Corridor, stage => stage.battleType = BATTLE_TYPE.PVP);
            var countdown = game.Find<PvPTime>().LbTime;
            game.UntilSeen("0:56");

            // Daylight-saving time ends, and then the player sets the clock a day ahead.
            game.Time.SetClock(TimeSpan.FromHours(-1));
            game.Wait(1);
            // One second was waited and one was taken off, so the countdown follows elapsed time
            // and not the time of day.
            Assert.Equal("0:55", countdown.Text);
            game.Time.SetClock(TimeSpan.FromDays(1));
            game.Wait(1);
            Assert.Equal("0:54", countdown.Text);
            Assert.False(room.IsLost || game.Sees("战斗失败"));
        });

    [Fact]
    public void ARaidFloorLeftInItsLastSecondStaysWonAndTheNextHasItsOwnMinute() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            game.Enter("讨伐", SceneNames.Raid);
            // Searches on until an opponent with more than one floor turns up. The range check is
            // what ends the loop if none does within eleven tries.
            for (var searches = 0; UIPvPDefendInfo.instDefendInfo is not { floorCount: > 1 }; searches++)
            {
                Assert.InRange(searches, 0, 10);
                game.Tap("换一个");
                game.Settle();
            }

            game.Tap("备战");
            game.Enter("开战", SceneNames.Battle);
            var room = game.Board;
            game.PlayBattle(until: () => room.mRoomClear == Room.ExitOpen);
            var countdown = game.Find<PvPTime>().LbTime;
            game.Until(() => countdown.Text == "0:1", seconds: 60);

            // A level-up effect holds the next floor back for as long as it plays, long after the minute.
            var levelUp = Scenes.Add(new Node("LevelUp"));
            // The room holds the next floor back while this node exists, so an empty one is enough
            // to stretch the change of floors.
            room.HeroLvUpFxList.Add(levelUp);
            game.Tap(room.mOutPoiont!.Require<doorLogic>());
            // The next stage has arrived here, but the old floor is still on show.
            game.Until(() => Assign.Stage?.floor == 2, seconds: 4);
            game.Wait(3);
            Assert.False(room.IsLost || game.Sees("战斗失败"));
            // The countdown stopped when the party left, so three more seconds neither move it nor
            // lose a floor already won.
            Assert.Equal("0:1", countdown.Text);

            levelUp.DestroyNow();
            // With the effect gone the next floor begins with a minute of its own. Two more
            // seconds show that the old deadline does not strike late.
            game.Until(() => PvPTime.SecondsLeft >= 58);
            game.Wait(2);
            Assert.False(room.IsLost || game.Sees("战斗失败"));
            Assert.True(countdown.Node.ActiveInScene);
        });

    [Fact]
    public void ANewLordIsShownWhereToTapAndCannotRetreat() =>
        Journey.Run(game =>
        {
            const string Floor = "出 . 野狼 . .\n. . . . 金\n. . . . 入";
            var room = game.StartBattle(Floor, _ => Mansion.Lord.lv = 1);
            Assert.Equal("Wall41", room.Finger?.Parent?.Name);
            game.TapCell(4, 1);
            Assert.False(room.Finger.Exists());
            // The hand returns after about eight idle seconds. The waits of nine further down are
            // longer than that, so a missing hand there means that something holds it back.
            game.Wait(8.1f);
            Assert.Equal("Wall30", room.Finger?.Parent?.Name);

            // Taking something up is no step on the way, so the hand stays.
            game.TapCell(4, 1);
            Assert.Equal("10", room.GetGold?.Text);
            Assert.Equal("Wall30", room.Finger?.Parent?.Name);
            game.TapCell(3, 0);
            game.Tap("Pause");
            game.Wait(9);
            Assert.False(room.Finger.Exists());
            // The pause menu is up, as its button for going on shows, and it offers a lord of
            // level 1 no retreat.
            game.Reach("继续战斗");
            Assert.False(game.Sees("撤退"));

            // Aiming a skill is no idling.
            game.Tap("继续战斗");
            game.OpenEnergySkill(room.HeroDate!);
            game.Wait(9);
            Assert.False(room.Finger.Exists());
            game.Tap("取消");

            // Nor is reading an item, or being asked whether to use it; once the panel closes, the hand returns.
            room = game.StartBattle(Floor.Replace("金", "金疮药"), _ => Mansion.Lord.lv = 1);
            // The first tap opens the wall and the second picks up the item lying behind it.
            game.PickUp((4, 1), (4, 1));
            game.Tap("ItemSlot1");
            game.Wait(9);
            Assert.False(room.Finger.Exists());
            game.Tap("使用");
            game.Wait(9);
            Assert.False(room.Finger.Exists());
            game.Tap("取消");
            game.Wait(9);
            Assert.True(room.Finger.Exists());

            // At level 3 no hand appears at all, and the pause menu has its way out.
            room = game.StartBattle(Floor, _ => Mansion.Lord.lv = 3);
            game.Wait(9);
            Assert.False(room.Finger.Exists());
            game.Tap("Pause");
            game.Tap("撤退");
            game.UntilScene(SceneNames.Lobby);
        });

    [Fact]
    public void TheLordsSkillTakesEffectAsTheBattleBegins() =>
        Journey.Run(game =>
        {
            // Starts a fresh battle with the given skill and reads the hero's attack at once.
            // Without a hero the result is null, and a comparison with null is false, so the test
            // fails instead of passing by accident.
            int? AttackWith(string skill) =>
                game.StartBattle(Corridor, _ => Mansion.Lord.curHostSkill = skill).HeroDate?.ATK;

            Assert.True(AttackWith("") < AttackWith("身先士卒"));
        });

    [Fact]
    public void TheLeadGirlsSkillWorksOnEveryFloorAndHerNameIsReported() =>
        Journey.Run(game =>
        {
            const string Floor = "出 . . . .\n. . . . .\n入 野狼 . . .";
            var room = game.StartBattle(Floor);
            var casts = 0;
            // Subscribed once, before the first floor, so the count also proves that the same
            // skill object goes on serving the next floor.
            room.MMskill!.PassiveSkillEvent += _ => casts++;
            for (var floor = 1; floor <= 2; floor++)
            {
                game.TapCell(1, 0);
                Defeat(game, 1, 0);
                // One cast per floor by the time its wolf has fallen, neither none on the second
                // nor two.
                Assert.Equal(floor, casts);
                Date.Instance.ReceiveReport(new FightReport { nextStage = FloorSketch.Parse(Floor) });
                game.Wait(1);
            }

            game.Tap("妹子");
            Assert.Equal("高兴", game.Find<SelectMMState>().MMSkill.SpriteName);
            room.SaveResult(HpRecover: false);
            Assert.Equal(Mansion.Lord.MMFormation[0].name, room.FightResult.mmFormation);
        });

    [Fact]
    public void TheNextFloorWaitsForTheLevelUps() =>
        Journey.Run(game =>
        {
            var room = game.StartBattle(Corridor);
            var next = FloorSketch.Parse(Corridor);
            (next.floor, next.FloorCount) = (2, 2);
            var report = new FightReport
            {
                exp = 1,
                lvUpNpces = ["关羽", "赵云"],
                nextStage = next,
            };

            var floorsBegun = 0;
            room.RoomResetEvent += () => floorsBegun++;

            // The level-ups are shown before the next stage arrives, so the room already has an
            // effect to wait for.
            room.ShowGetExp(report);
            Date.Instance.ReceiveReport(report);
            game.Wait(3);

            // Three seconds on, one effect is still there and the old floor is still shown.
            Assert.Single(room.HeroLvUpFxList);
            Assert.True(game.Sees("LV  10") && game.Sees("层数 1/1"));
            game.UntilSeen("层数 2/2");

            // The skills that fire on each new floor do so after level-ups too, and the floor fades in as any other.
            Assert.Equal(1, floorsBegun);
            game.Wait(1);
            game.TapCell(1, 0);
            Assert.Equal(1, room.Turn);
        });

    [Fact]
    public void AWonFloorIsReportedOnceEveryStoryHasBeenTold() =>
        Journey.Run(game =>
        {
            game.EnterLobby();
            FightReport? report = null;
            Room.BattleOverEvent += (_, last) => report = last;
            game.OpenMap();
            game.StartLevel(1);

            // A story that begins as the party leaves must hold the winner's story back, not swallow it.
            game.Until(() => game.Board.IsInit);
            game.UntilCalm();
            UIStory.Instance?.ShowStory(["L-关平:且慢！", "L-关平:走吧。"], 0);
            // Reports the floor as won without playing it, while the story above is still being
            // told.
            game.Board.SendClearMsg();
            game.UntilSeen("层数 2/2", seconds: 30);

            Assert.True(game.PlayBattle());
            // Both floors earn the full mark of 3, which makes the last report an S.
            Assert.Equal([3, 3], game.Board.LevelMark);
            Assert.Equal(FightReport.FIGHT_MARK.S, report?.mark);
        });

    [Fact]
    public void AnAutomaticBoardNeedsNoStageAndFightsUntilOneSideHasFallen() =>
        Journey.Run(game =>
        {
            game.EnterLobby();

            // Left over from an earlier battle.
            Assign.Instance().Battletype = BATTLE_TYPE.排行榜;
            var room = new Room { IsAutoMode = true };
            game.Show(BoardScene.Build(room));
            var sides = new[] { new BaseStage(), new BaseStage() };
            game.Enlist(sides[0], level: 30, "关羽", "黄忠", "诸葛亮");
            game.Enlist(sides[1], level: 10, "曹操", "许褚", "郭嘉");
            foreach (var (side, stage) in sides.Index())
            {
                foreach (var (slot, general) in stage.MyFormation.OfType<InstCharacter>().Index())
                {
                    // OfType drops empty slots and Index numbers the rest from 0, so each side
                    // fills its places from 1 on without gaps. The side's number becomes the group
                    // that the final check looks for.
                    room.CreateCharacter(general, (ushort)side, index: slot + 1);
                }
            }

            room.ActiveSkill();
            // Chains the turns: each one that ends starts the next fight, so no taps are needed.
            room.TurnOver += room.InBattle;

            game.Until(() => !room.People.Exists(fighter => fighter is { Group: 1, m_isLive: true }), seconds: 200);
            Assert.InRange(room.Turn, 1, room.MaxTurn);
            Assert.False(room.IsLost);
        });

    // A floor at the fastest speed, of fog walls alone unless drawn otherwise, for journeys that tap while the board
    // is held back.
    private static Room StartOpenFloorAtX4(GameDriver game, string sketch = ". . . . 出\n. . . . .\n入 . . . .")
    {
        game.EnterLobby();
        (Mansion.Lord.lv, CorpsRaceMgr.Speed) = (10, 4);
        return game.StartBattle(sketch);
    }

    // Taps the enemy, fight after fight, until he has fallen.
    private static void FightUntilHeFalls(GameDriver game, Room room, GuarderLogic enemy)
    {
        // Returns as soon as he is dead, while he is still on the board, which both callers go on
        // to assert. After twenty rounds it gives up quietly and leaves the failure to those
        // assertions.
        for (var round = 0; enemy.m_isLive && round < 20; round++)
        {
            game.TapAt(BattleLayout.CellCentre((int)enemy.Cell.X, (int)enemy.Cell.Y));
            game.Until(() => !enemy.m_isLive || !room.IsInBattle);
        }
    }

    /// <summary>The standing walls that pass the test, each as its column and row.</summary>
    private static string Walls(Room room, Func<wallLogic, bool> test) =>
        string.Join(
            ' ',
            room.mWalls.OfType<wallLogic>()
                .Where(wall => !wall.isBroken && test(wall))
                .Select(wall => $"{wall.nCol}{wall.nRaw}")
        );

    /// <summary>
    /// Unlike FightUntilHeFalls, waits until the enemy has left the board, so the walls he locked
    /// are settled on return. Exactly one visible enemy must stand on the cell, otherwise Single
    /// throws; one who survives twenty rounds fails the wait instead.
    /// </summary>
    private static void Defeat(GameDriver game, int column, int row)
    {
        var enemy = game.Board.VisibleEnemy.Single(enemy => enemy.Cell == new Vector2(column, row));
        for (var round = 0; enemy.m_isLive && round < 20; round++)
        {
            game.TapCell(column, row);
        }

        game.Until(() => !enemy.Exists());
        game.Wait(1);
    }

    private static void LeaveLostBattle(GameDriver game)
    {
        game.UntilSeen("战斗失败");
        // No wall may take a tap once the battle is lost, which is what blocking the board means
        // here.
        Assert.DoesNotContain(game.Board.mWalls.OfType<wallLogic>(), game.CanTap);
        game.Tap("返回");
        game.UntilScene(SceneNames.Lobby);
    }
}
