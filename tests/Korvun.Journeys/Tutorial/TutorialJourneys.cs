/*
 * Plays the newcomer's tutorial from start to end, breaks it off in various ways and resumes it,
 * and tests the pointing hand and the step runner on their own. Progress is stored twice, in a
 * phase file on the device and in the lord's record on the server, and most of the care goes into
 * what happens when the two disagree. Several journeys therefore delete the file or edit the
 * record between sessions. Sessions of one journey build on each other, so their order matters.
 */
using Korvun.Client.Battle;
using Korvun.Client.Look;
using Korvun.Client.Messages;
using Korvun.Client.Shell;
using Korvun.Client.Tutorial;
using Korvun.LocalServer;
using static Korvun.Client.Tutorial.PrimerData;

namespace Korvun.Journeys.Tutorial;

public sealed class TutorialJourneys
{
    private const string Ring = "义军铜戒";
    private const string Charm = "义军木符";

    [Fact]
    public void ANewcomerWhoFollowsTheHandFinishesAndIsNeverAskedAgain() =>
        Journey.Run(
            game =>
            {
                // Left by a lord of the same name on a server that has since been wiped.
                new PrimerPhaseFile(Host.Current.DataFolder, GameDriver.DefaultLord).WritePrimerPhase(-1);
                Begin(game);
                game.FollowTutorial(until: () => game.PointedAt is not null);
                Assert.False(game.CanTap("出征") || game.CanTap("设置"));
                // A spot away from the hand's target: under the mask this tap must do nothing,
                // whereas the one on the frame opens the next scene.
                game.TapAt(new Vector2(0, -520));
                Assert.Equal(SceneNames.Lobby, Scenes.Current);
                game.Tap("GuideFrame");
                Assert.Equal(SceneNames.GeneralsHall, Scenes.Current);

                game.FollowTutorial(until: () => Assign.Stage is not null);
                game.Until(() => game.Board.IsInitHero);
                Assert.Equal("关平", game.Board.HeroDate?.Character?.name);
                game.PlayBattle(until: () => Assign.Stage?.floor == 2);
                Assert.True(game.Sees("前头脚步声不少"));
                // The hero's energy equals the skill's cost, so the active skill can be cast as
                // soon as the second floor teaches it.
                Assert.Equal(game.Board.HeroDate!.skill[0].mSkill.Cooldown, game.Board.HeroDate.Energy);
                Assert.True(game.PlayBattle());
                game.LeaveReport();
                game.UntilSeen("钟声歇了");
                Assert.Equal((SceneNames.Lobby, (byte)1), (Scenes.Current, (byte)Mansion.Lord.lv));

                // A finger still down on the report as it leaves by itself does not turn the farewell's first line.
                game.FollowTutorial(until: () => Scenes.Current == SceneNames.Battle);
                Assert.True(game.PlayBattle());
                game.AwaitReport();
                game.CloseLevelUp();
                game.PressAt(game.Reach("点击任意处继续"));
                game.Until(() => UIStory.Instance is { IsPlaying: true });
                game.Release();
                game.Wait(1);
                Assert.True(game.Sees("胜败都是功课"));

                game.FollowTutorial();
                AssertAllWasLearnt(game);
                Assert.True(game.CanTap("Level2"));
                // With the file gone, the next session can learn from the server alone that the
                // tutorial is finished, and has to write the file anew.
                PrimerPhaseFile.Current.Delete();
            },
            game =>
            {
                Begin(game);
                game.Wait(2);
                Assert.Null(game.TutorialStep);
                Assert.Equal(PrimerPhaseFile.Finished, PrimerPhaseFile.Current.ReadPrimerPhase());
            },
            game =>
            {
                // The device saw the end, but the server's last word was an earlier save point.
                game.Server.EditLord(GameDriver.DefaultLord, lord => lord.Lord.TutorialPhase = 17);
                Begin(game);
                game.Wait(2);
                Assert.Null(game.TutorialStep);
                Assert.Equal(PrimerPhaseFile.Finished, game.Server.ReadLord(GameDriver.DefaultLord).TutorialPhase);
            }
        );

    [Fact]
    public void SigningOutAtEveryStepNeverLeavesTheLordStuck() =>
        Journey.Run(game =>
        {
            Begin(game);
            var (steps, device) = (
                PrimerScript.Load()!,
                new PrimerPhaseFile(Host.Current.DataFolder, GameDriver.DefaultLord)
            );
            foreach (var step in steps)
            {
                // At least, not exactly, this step: after a resume the tutorial may already stand
                // further on than the step whose turn it is in the loop.
                game.FollowTutorial(until: () => game.TutorialStep?.Index >= step.Index);
                // Signs out inside the same session, so the device file and the server's record
                // are left just as the step wrote them.
                CharacterMsg.Instance().SubmitLeaveMansion();
                UILoading.LoadScene(SceneNames.Login);
                game.Settle();

                // Neither what a save point has stored is asked for again, nor is more skipped than that.
                var saved = Math.Max(
                    device.ReadPrimerPhase(),
                    game.Server.ReadLord(GameDriver.DefaultLord).TutorialPhase
                );
                // The further of the two records counts. With 17 saved, the first 17 steps are
                // dropped and the tutorial must go on at the next step flagged as a resume point,
                // which may lie later than the 18th.
                var resumed = steps.Skip(saved).First(later => later.flag == ResumePoint);
                Begin(game);
                game.Until(() => game.TutorialStep is not null);
                Assert.Equal(resumed.Index, game.TutorialStep?.Index);
            }

            game.FollowTutorial();
            // Empty names are free places in the formation, so two generals are in line after all
            // the interruptions.
            Assert.Equal(2, Mansion.Lord.Formation.Count(name => name != ""));
        });

    [Fact]
    public void QuittingABattleRepeatsItAndLosingOneGoesOn() =>
        Journey.Run(
            game =>
            {
                Begin(game);
                game.FollowTutorial(until: () => Assign.Stage is not null);
            },
            // Won, and left on its report: the win was paid, but the step did not end.
            WinAndSeeTheCharm,
            WinAndSeeTheCharm,
            game =>
            {
                Begin(game);
                game.UntilSeen("庄外的警钟响了");
                game.FollowTutorial(until: () => Assign.Stage is not null);
                // A lost battle still ends the step, unlike one that is left on its report, so the
                // story after it must follow.
                GiveUp(game);
                game.UntilSeen("钟声歇了");
                game.FollowTutorial(until: () => Assign.Stage is not null);
                // Removes the device's record, which leaves the next session with the server's.
                PrimerPhaseFile.Current.Delete();
            },
            game =>
            {
                // The server alone knows the last save point.
                Begin(game);
                game.UntilSeen("探马来报");
                game.FollowTutorial(until: () => Assign.Stage is not null);
                GiveUp(game);
                game.UntilSeen("胜败都是功课");
                game.FollowTutorial();
                AssertAllWasLearnt(game);
            }
        );

    [Fact]
    public void TheHandHidesWhatItIsToldToAndIgnoresTapsWhileItWaits() =>
        Journey.Run(game =>
        {
            game.EnterLobby();
            var (hand, ends) = (game.Find<UIHandleTeacher>(), new List<uint>());
            hand.OnTeacherEnd += ends.Add;
            var mail = Scenes.Find("邮件")!;
            // Each entry reads scene, target and tip, divided by bars; a name after the dollar
            // sign is hidden while the hand is up, and an empty tip shows none. The mask comes
            // back through OnTeacherEnd when the last entry is done, which tells the callers' runs
            // apart.
            hand.ShowTeacher(["Lobby|设置$邮件|先点设置", "Lobby|Later|"], mask: 7, showOverlap: true);
            game.UntilSeen("先点设置");
            game.Step();
            Assert.False(mail.Active);

            game.Tap("GuideFrame");
            // The first tap opens the settings. The second entry's target does not exist yet, so
            // this tap must be swallowed: nothing ends, and the mail button stays hidden.
            game.Tap("GuideFrame");
            Assert.True(!mail.Active && game.Sees("返回登录"));
            Assert.Empty(ends);

            var taps = 0;
            // Now the awaited target appears, and one tap on the frame must reach the button and
            // end the run, each exactly once.
            game.Show(Kit.Button("稍后", () => taps++).Named("Later"));
            game.Tap("GuideFrame");
            Assert.Equal((1, 7u), (taps, Assert.Single(ends)));
        });

    [Fact]
    public void ATipWithoutATargetShowsAloneUntilItIsTapped() =>
        Journey.Run(game =>
        {
            game.EnterLobby();
            var (hand, ends) = (game.Find<UIHandleTeacher>(), new List<uint>());
            hand.OnTeacherEnd += ends.Add;
            var taps = 0;
            game.Show(Kit.Button("稍后", () => taps++).Named("Later").At(0, -300));
            // The first entry has no target between its bars, so the tip stands alone without the
            // hand; the second points at the button made above.
            hand.ShowTeacher(["Lobby||先听老夫一言", "Lobby|Later|再点稍后"], mask: 7, showOverlap: true);
            game.UntilSeen("先听老夫一言");
            Assert.True(game.ShowsTipAlone && hand.OverlapObject.ActiveInScene);
            Assert.False(hand.HandleObject.ActiveInScene || game.CanTap("出征"));

            // The frame is not where the hand points, and a tap anywhere moves on.
            game.TapAt(new Vector2(0, 300));
            game.UntilSeen("再点稍后");
            Assert.Equal("Later", game.PointedAt?.Name);
            game.Tap("GuideFrame");
            Assert.Equal((1, 7u), (taps, Assert.Single(ends)));

            // Without the mask the screen stays live, and only the tip itself moves on.
            hand.ShowTeacher(["Lobby||只说一句"], mask: 8, showOverlap: false);
            game.UntilSeen("只说一句");
            Assert.True(game.CanTap("Later") && !hand.OverlapObject.ActiveInScene);
            game.Tap("GuideTip");
            // The second run adds its own 8 behind the 7 of the first, so each run has reported
            // its end once.
            Assert.Equal([7u, 8u], ends);
            Assert.False(game.Sees("只说一句"));
        });

    [Fact]
    public void StepsRewardLendAGeneralAndWaitTheirTurn() =>
        Journey.Run(game =>
        {
            game.StartBattle("出 . 野狼\n. . 入");
            var (runner, lord) = (game.Find<UIPrimerMgr>(), Mansion.Lord);
            var (gold, souls) = (lord.money, lord.GetHeroSoul("刘备将魂")!.count);
            PrimerData[] steps =
            [
                new()
                {
                    Type = STEP_TYPE.奖励,
                    Infos = ["黄金X500", "刘备将魂X3"],
                    flag = ResumePoint,
                },
                new() { Type = STEP_TYPE.操作 },
                new() { Type = STEP_TYPE.助战, Infos = ["吕布"] },
                new() { Type = STEP_TYPE.战斗等待, Infos = ["野狼"] },
                new() { Type = STEP_TYPE.剧情, Infos = ["轮到我了"] },
            ];
            // Both records of progress are cleared, this one and the lord's primerList entry, so
            // that the runner does not take the steps below for done.
            PrimerPhaseFile.Current.Delete();
            lord.primerList[0] = 0;
            // Indexes are counted from 1, in the order of the array.
            runner.StartPhase([.. steps.Select((step, i) => step with { Index = (byte)(i + 1) })]);
            // Asserted with no wait in between: StartPhase pays the reward, passes the empty
            // operation step and brings in the lent general in one go, and first stops at the step
            // that waits for the wolf.
            Assert.Equal((gold + 500, souls + 3), (lord.money, lord.GetHeroSoul("刘备将魂")!.count));
            Assert.Equal("吕布", game.Board.HeroDate?.Character?.name);

            // Another enemy's name must not satisfy the step, which waits for 野狼.
            Room.RaiseComfirmNewer("山贼");
            Assert.Equal(STEP_TYPE.战斗等待, game.TutorialStep?.Type);
            // Nor may the end of a story that the step did not start be taken for its own
            // completion.
            UIStory.Instance!.ShowStory(["别人的故事"], 0);
            game.UntilSeen("别人的故事");
            game.TapAt(Vector2.Zero);
            game.UntilGone("别人的故事");
            Assert.Equal(STEP_TYPE.战斗等待, game.TutorialStep?.Type);

            // The step waits for the wolf's card in the review of the board to be read.
            game.TapCell(2, 1);
            game.Tap("战利品");
            game.Tap(
                "Info",
                within: game.Find<Client.Screens.Cards.UICharacter>(card => card.InstChar?.name == "野狼")
            );
            game.UntilSeen("轮到我了");
            game.FollowTutorial();
        });

    private static void Begin(GameDriver game)
    {
        // Set before the lobby is entered, because the tutorial starts or resumes there.
        game.PlaysTutorial = true;
        game.EnterLobby();
    }

    // The stage's reward is paid once, but what the board lets the lord pick up is his each time.
    private static void WinAndSeeTheCharm(GameDriver game)
    {
        Begin(game);
        game.UntilSeen("庄外的警钟响了");
        game.FollowTutorial(until: () => Assign.Stage is not null);
        // Counted anew in each session, since a charm picked up earlier stays with the lord and
        // the check below is for one more.
        var charms = Mansion.Lord.GetEquipCount(Charm);
        // The door is left for last, so that the board's loot is picked up before the battle is
        // over.
        Assert.True(game.PlayBattle(choose: GameDriver.DoorLast));
        var report = game.AwaitReport();
        // The report must list the charm and nothing else; the session ends with the report still
        // open, so the step is not completed.
        game.Until(() => report.Grid?.Children is [{ Name: Charm, ActiveInScene: true }]);
        Assert.Equal(charms + 1, Mansion.Lord.GetEquipCount(Charm));
    }

    private static void GiveUp(GameDriver game)
    {
        // The battle opens with a story, which has to be out of the way before the pause button
        // can be tapped.
        game.SkipStory();
        game.Tap("Pause");
        game.Tap("认输");
        game.Tap("返回");
    }

    private static void AssertAllWasLearnt(GameDriver game)
    {
        var lord = Mansion.Lord;
        // Every general the lord owns must have been put in line. Both sides are sorted, because
        // the order of places does not matter.
        Assert.Equal(lord.HeroNpces.Keys.Order(), lord.Formation.Where(name => name != "").Order());
        Assert.Equal(2, lord.HeroNpces.Count);
        // One general wearing the ring is enough; empty equipment places are null and are passed
        // over.
        Assert.Contains(lord.HeroNpces.Values, general => general.instEquips.Any(piece => piece?.Item?.name == Ring));
        Assert.Equal(PrimerPhaseFile.Finished, game.Server.ReadLord(lord.name).TutorialPhase);
    }
}
