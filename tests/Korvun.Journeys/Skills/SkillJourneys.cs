/*
 * Plays chosen skills through fights and checks what becomes of them on the board: aiming frames,
 * energy, buttons, buffs, poison, shields and a boss's countdown. Most tests open with Start,
 * which returns the lead and the foes ordered by column, then cast through the dialog or put a
 * handmade effect on a fighter with Cast. After that they pass turns and check that the effect
 * ends and gives back what it changed. Values to compare with are read before the step that may
 * change them.
 */
using Korvun.Client.Battle;
using Korvun.Client.Look.Figures;
using Korvun.Client.Shell;
using static Korvun.Model.BaseEquip;
using static Korvun.Model.BaseEquip.Effect;

namespace Korvun.Journeys.Skills;

public sealed class SkillJourneys
{
    /// <summary>
    /// Two foes stand side by side in columns 0 and 1 and the third apart in column 4, so that an
    /// area can take the first two and miss the last.
    /// </summary>
    private const string Field = """
        出 .      .      . .
        .  .      .      . .
        黄巾兵 黄巾兵 .  . 黄巾兵
        .  .      .      . .
        .  .      入     . .
        """;

    [Fact]
    public void AShapeIsDraggedOverTheBoardAndHitsOnlyInsideItsFrames() =>
        Journey.Run(game =>
        {
            var (lead, foes) = Start(game, "张飞");
            var button = lead.Node.Require<HeroLogic>().HeroSkills[0];
            while (!button.fx.Exists())
            {
                game.TapCell(4, 2);
            }

            game.Tap(button);
            Assert.True(game.Sees("一声断喝") && game.Sees("主动") && game.Sees("物理") && !game.CanTap("施放"));
            game.PressAt(BattleLayout.CellCentre(2, 4));
            Assert.Equal(9, Frames(game));
            // In front of the dimmed board, and behind the fighters with their labels.
            var (figure, dim) = (
                foes[0].AnimSlot!.WorldPosition.Z,
                game.Board.SelectMask.Child("sprite/Dim")!.WorldPosition.Z
            );
            Assert.All(ShownFrames(game), frame => Assert.InRange(frame.WorldPosition.Z, figure, dim));
            game.MoveTo(BattleLayout.CellCentre(4, 5));
            // The counts fit a square of three by three cells cut off at the edge of the board: 9
            // about (2, 4), 4 about the corner (4, 5) and, further down, 6 about (0, 1).
            Assert.Equal(4, Frames(game));
            game.Release();
            game.UntilSeen("请选择敌人!");
            // No foe stood inside the frames, so letting go casts nothing and keeps the aiming
            // open for the next drag.
            Assert.True(game.Board.SkillMode);
            // The aiming panel's name and kinds stay readable under the message, as a dialog's title would.
            var view = game.Find<SkillDialogView>();
            var toast = game.Find<Msgbx>().Panel!.WorldBounds;
            Assert.All(
                [view.skillName.Node, view.Initiative, view.physic],
                heading => Assert.True(toast.Intersect(heading.WorldBounds).IsEmpty, heading.Name)
            );
            game.UntilGone("请选择敌人!");

            var before = foes.ConvertAll(foe => foe.HP);
            // The drag ends 50 beside the centre of the cell, and the frames still settle around
            // (0, 1), which takes in the foes at (0, 2) and (1, 2).
            game.Drag(BattleLayout.CellCentre(3, 2), BattleLayout.CellCentre(0, 1) + new Vector2(50, 0));
            Assert.Equal(6, Frames(game));
            game.Until(() => Scenes.Find("UI-FX_BiSha01") is not null);
            game.Until(() => foes[0].isStun);
            game.Wait(1);
            Assert.Equal([true, true, false], foes.Zip(before, (foe, life) => foe.HP < life));
            // The cast has to spend the energy, take the frames away and put out the glow of the
            // button.
            Assert.Equal((0, 0, false), (lead.Energy, Frames(game), button.fx.Exists()));

            Assert.True(foes[0].Node.GetInChildren<BodyControl>()?.StunEye?.Node.Active);
            Assert.Equal(["1"], game.Texts(foes[0].FxAnchor.Child("StunCount")));
            var life = foes[0].HP;
            // Makes a counterattack fail the test by itself, since the check after the tap looks
            // only at the foe's own loss of life.
            foes[0].AttackSameTimeEvent += () => throw new InvalidOperationException("The stunned strike back.");
            game.TapCell(0, 2);
            Assert.True(foes[0].HP < life);
        });

    [Fact]
    public void ClosingTheDialogInAnyWayLetsTheFightGoOn() =>
        Journey.Run(game =>
        {
            var (lead, foes) = Start(game, "关羽");
            // The third way cancels like the first, then opens the passive skill's dialog and
            // leaves that one with the back key.
            foreach (var way in (string[])["取消", "Close", "passive"])
            {
                game.OpenEnergySkill(lead);
                game.Tap(way == "Close" ? way : "取消", game.Find<SkillDialogView>());
                if (way == "passive")
                {
                    game.Tap(lead.Node.Require<HeroLogic>().HeroSkills[1]);
                    Assert.True(game.Sees("被动"));
                    game.PressBack();
                }

                // A board still held by a dialog would not take this tap, so a started fight
                // proves the release. The way is passed along as the message to name the one that
                // failed.
                game.Tap(foes[0]);
                Assert.True(game.Board.IsInBattle, way);
                game.UntilCalm();
            }
        });

    [Fact]
    public void AButtonFillsWithEnergyAndOnlyThenGlowsAndOpensTheSkill() =>
        Journey.Run(game =>
        {
            var (lead, _) = Start(game, "关羽");
            var (skill, button) = (lead.skill[0], lead.Node.Require<HeroLogic>().HeroSkills[0]);
            var cooldown = skill.mSkill.Cooldown;
            // Empty, two short of full, and exactly full. With a cooldown of 6, an energy of 4
            // leaves 2 to wait and puts the slider at 0.667. The full value must stay last,
            // because the checks after the loop need the dialog that it opens.
            foreach (var energy in (int[])[0, cooldown - 2, cooldown])
            {
                lead.Energy = energy;
                game.Step();
                var isFull = energy == cooldown;
                Assert.Equal(
                    (!isFull, isFull, cooldown - energy),
                    (button.SkillSLD.Node.Active, button.fx.Exists(), (int)skill.CurrentCoolDown)
                );
                Assert.Equal((float)energy / cooldown, button.SkillSLD.Value, 3);

                // A tap on a filling button is answered, and opens no dialog.
                game.Tap(button);
                if (!isFull)
                {
                    game.UntilSeen("技能还在冷却中!");
                    Assert.False(Scenes.FindAll<SkillDialogView>().Any() || SkillManager.Instance.IsReady);
                    // Waits the message out, so that the next round cannot pass on the old one and
                    // the last check can demand its absence.
                    game.UntilGone("技能还在冷却中!");
                }
            }

            Assert.True(game.Sees(skill.mSkill.name) && SkillManager.Instance.IsReady);
            Assert.False(game.Sees("技能还在冷却中!"));
        });

    [Fact]
    public void APassiveSkillFlashesItsButtonWhenItFires() =>
        Journey.Run(game =>
        {
            var (lead, foes) = Start(game, "甘宁");
            var (passive, button) = (lead.skill[1], lead.Node.Require<HeroLogic>().HeroSkills[1]);
            passive.mSkill.conditionValue = 100;

            game.Tap(foes[0]);
            game.Until(() => passive.IsWork);
            // The button is looked at one step after the skill has started to work. A missing icon
            // yields null, which is not above 1 and fails the check as well.
            game.Step();
            Assert.True(button.Unlock.Child("icon")?.Scale.X > 1);
        });

    [Fact]
    public void ASilencedGeneralCastsNothingAndKeepsTheEnergy() =>
        Journey.Run(game =>
        {
            var (lead, foes) = Start(game, "周瑜");
            var life = foes[0].HP;
            lead.IsSilence = true;
            game.OpenEnergySkill(lead);

            // Pointing at an enemy first must not lift the silence.
            game.Tap(foes[0]);
            game.Tap("施放");
            // Leaves time for a cast that should not happen; without the wait the unchanged life
            // would prove little.
            game.Wait(4);
            Assert.Equal((life, lead.skill[0].mSkill.Cooldown), (foes[0].HP, lead.Energy));
            Assert.False(SkillManager.Instance.IsReady);
        });

    [Fact]
    public void APassingBuffLeavesThePermanentOneOfTheSameGeneral() =>
        Journey.Run(game =>
        {
            var (lead, foes) = Start(game, "曹操", lordSkill: "身先士卒");
            // Read with the permanent skill already at work, so a return to this value means that
            // only the passing buff was taken off.
            var attack = lead.ATK;
            Assert.All([lead, game.Board.AssistantDate[0]], hero => Assert.Contains("身先士卒", Signs.Lasting(hero)));

            var buff = game.CastEnergySkill(lead, foes[0]);
            Assert.True(lead.ATK > attack && game.Sees("攻击", lead));
            Assert.Equal(Client.Look.Palette.Good, lead.Attack_LB?.Colour);
            game.PassTurns(4, seconds: 2);
            Assert.Equal(attack, lead.ATK);

            // Keeping effects up aims at nobody anew.
            Assert.Equal(buff.mSkill.effects.Count, buff.Targets.Count);
        });

    [Fact]
    public void PoisonBitesOnceATurnAndImmunityRefusesASpell() =>
        Journey.Run(game =>
        {
            var (lead, foes) = Start(game, "甘宁", "周瑜");
            // The foes are of one kind, so a single point less makes this one the weakest.
            foes[1].HP--;
            game.CastEnergySkill(lead, foes[1]);
            List<bool> bites = [];
            for (var turn = 0; turn < 3; turn++)
            {
                Assert.Contains(foes[1].BuffList, icon => icon.name == "毒");
                var life = foes[1].HP;
                // The turn is spent on a cell of row 4 rather than on a blow at a foe, so the loss
                // of life can be put down to the poison. The column moves from 1 to 3, as each
                // turn needs a fresh cell.
                game.Board.WallAt(turn + 1, 4)?.WallEnable = 0;
                game.TapCell(turn + 1, 4);
                game.Wait(2);
                bites.Add(foes[1].HP < life);
            }

            // The icon is still there when the third turn begins, yet that turn no longer hurts
            // and leaves the list empty.
            Assert.Equal([true, true, false], bites);
            Assert.Empty(foes[1].BuffList);

            // Its undoing must not free a fighter who never took the spell.
            Cast(
                game,
                foes[0],
                turns: 9,
                new()
                {
                    effectAttrube = EFFECTATTRIBUTE.法术免疫,
                    fxName = "fx_ward",
                    hurtEft = HURTEFFECT.烧焦,
                }
            );
            // The effect shows this text itself when it is put on. It has to vanish first, or the
            // check after the spell could pass without any refusal.
            game.UntilGone("法术免疫");
            var unhurt = foes[0].HP;
            game.CastEnergySkill(game.Board.AssistantDate[0], foes[0]);
            Assert.True(game.Sees("法术免疫"));
            game.PassTurns(3, seconds: 2);
            Assert.Equal(unhurt, foes[0].HP);
            // foes[0] still burns from its own effect, which lasts nine turns and so outlives the
            // three passed here.
            Assert.Equal([true, false, false], foes.Select(foe => foe.BuffList.Exists(icon => icon.name == "灼烧")));
        });

    [Fact]
    public void ABossCountsDownAndItsMinionStandsBesideIt() =>
        Journey.Run(game =>
        {
            var (boss, countdown) = FaceTheCountingBoss(game);
            Assert.Equal(["6"], game.Texts(countdown));
            game.PassTurns(5, seconds: 2);
            Assert.Equal(["1"], game.Texts(countdown));

            game.PassTurns(1, seconds: 2);
            var minion = Assert.Single(boss.CurrentSummerObjs);
            // A neighbouring cell lies at a distance of 1 in a straight line or about 1.41 across
            // the corner, both below 1.5.
            Assert.InRange(Vector2.Distance(minion.Cell, boss.Cell), 1, 1.5f);
            // With a single point left, any healing shows. The two turns that follow are the
            // seventh and eighth, and the eighth is a fourth turn.
            minion.HP = 1;
            game.PassTurns(2, seconds: 2);
            Assert.True(minion.HP > 1, "The boss heals its minion in every fourth turn.");
            game.PassTurns(3, seconds: 2);
            Assert.False(minion.Exists());
            Assert.Equal(["6"], game.Texts(countdown));
        });

    /// <summary>
    /// The count falls by one a turn even while the boss is stunned: 6 - 8 = -2. The turns missed
    /// do not add up, for one free turn brings a single minion.
    /// </summary>
    [Fact]
    public void AStunnedBossCountsPastZeroAndCastsOnceFree() =>
        Journey.Run(game =>
        {
            var (boss, countdown) = FaceTheCountingBoss(game);
            boss.isStun = true;
            game.PassTurns(8, seconds: 1);
            Assert.Equal(["-2"], game.Texts(countdown));
            Assert.Empty(boss.CurrentSummerObjs);

            boss.isStun = false;
            game.PassTurns(1, seconds: 3);
            Assert.Single(boss.CurrentSummerObjs);
        });

    [Fact]
    public void AnActiveSkillThatWaitsForABlowDoesNotHoldUpTheFight() =>
        Journey.Run(game =>
        {
            var (lead, foes) = Start(game, "关平");
            var shield = new Effect { targetType = TARGETTYPE.自己, effectAttrube = EFFECTATTRIBUTE.技能免疫 };
            var definition = new BaseEquip
            {
                useCount = 1,
                castTargetType = TARGETTYPE.自己,
                condition = EFFECTCONDITION.攻击后,
                effects = [shield],
            };
            var skill = Skill.Make(definition, lead, lead.Node, "waiting");
            skill.Prepare(isCheck: false);
            // The wait shows that preparing alone brings no effect; the skill holds back until the
            // lead has struck.
            game.Wait(3);
            Assert.False(lead.IsSkillResistance);

            game.Tap(foes[0]);
            game.Until(() => lead.IsSkillResistance);
            game.Until(() => skill.state == Skill.STATE.FINISH);
            Assert.False(lead.IsSkillResistance);

            // A general who falls while his cast waits is still laid to rest.
            game.UntilCalm();
            // The waiting skill now joins the general's own list before he falls. The check of
            // CASTING makes sure that it is really pending when the deadly blow lands.
            lead.skill.Add(skill);
            skill.Prepare(isCheck: false);
            Assert.Equal(Skill.STATE.CASTING, skill.state);
            lead.Hurt(lead.HP, TYPE.真实, "", foes[0]);
            game.Until(() => lead.Node.Subtree().Any(node => node.Name == "ObjDead"));
        });

    [Fact]
    public void RepeatedAndOverdoneEffectsAreUndoneExactly() =>
        Journey.Run(game =>
        {
            var (_, foes) = Start(game, "关平");
            var (foe, attack) = (foes[0], foes[0].ATK);
            Cast(game, foe, turns: 2, new() { effectAttrube = EFFECTATTRIBUTE.攻击, CalcValue = -9999 });
            Cast(game, foe, turns: 2, new() { effectAttrube = EFFECTATTRIBUTE.阵营, duration = 2 });
            game.PassTurns(2, seconds: 2);
            Assert.Equal((1, 0), (foe.ATK, foe.Group));
            game.PassTurns(1, seconds: 2);
            // The attack had stopped at 1 instead of falling by 9999, so the undoing must restore
            // the old value and not add the full amount.
            Assert.Equal((attack, 1), (foe.ATK, foe.Group));
        });

    [Fact]
    public void AShieldsLookGoesWithTheLastPointOfTheShield() =>
        Journey.Run(game =>
        {
            var (lead, _) = Start(game, "关平");
            var shield = new Effect
            {
                effectAttrube = EFFECTATTRIBUTE.减免伤害,
                targetType = TARGETTYPE.自己,
                CalcValue = 50,
                fxName = "fx_guard",
            };
            var definition = new BaseEquip
            {
                name = "护盾",
                castTargetType = TARGETTYPE.自己,
                SkillDuration = 4,
                effects = [shield],
            };
            Skill.Make(definition, lead, lead.Node, definition.name).Casting();
            // Shield and look may come some steps after Casting, so both are awaited before the
            // look is picked up for the later checks.
            game.Until(() => lead.CastedFxes.Count > 0 && lead.ShieldValue > 0);
            var look = lead.CastedFxes[0].fx_casted;

            // The first blow leaves 50 - 30 = 20 and no wound. The second uses up those 20 and
            // passes the other 10 on to the life, and with that the look must be gone.
            var life = lead.HP;
            lead.Hurt(30, TYPE.真实, "", null);
            Assert.Equal((20, life, true), (lead.ShieldValue, lead.HP, look.Exists()));
            lead.Hurt(30, TYPE.真实, "", null);
            Assert.Equal((0, life - 10, false), (lead.ShieldValue, lead.HP, look.Exists()));
        });

    [Fact]
    public void ABuffThatEndsUnderTheFogLeavesNothingOnItsTarget() =>
        Journey.Run(game =>
        {
            game.StartBattle("出 . 野狼 . .\n. . . . .\n. . 野狼 . .\n. . 入 . .");
            // Reveals the nearer 野狼 only. The other stays in the fog for three turns and is
            // uncovered after them, so effects that ended meanwhile must not have left a sign on
            // it.
            game.UncoverUpTo(1);
            game.Wait(2);
            game.PassTurns(3, seconds: 2);
            game.UncoverUpTo(3);
            game.Wait(2);
            game.PassTurns(3, seconds: 2);
            Assert.Empty(game.Board.VisibleEnemy.SelectMany(Signs.Lasting));
        });

    private static (GuarderLogic Lead, List<GuarderLogic> Foes) Start(
        GameDriver game,
        string lead,
        string assistant = "刘备",
        string lordSkill = ""
    )
    {
        var room = game.StartBattle(
            Field,
            stage =>
            {
                Mansion.Lord.curHostSkill = lordSkill;
                // Enough life for the foes to outlast the blows and spells of a test.
                BaseCharacter.MonsterList["黄巾兵"].baseAttributes[(int)BaseCharacter.ATTI_TYPE.生命] = 20000;
                game.Enlist(stage, level: 30, lead, assistant);
            }
        );
        game.UncoverUpTo(2);
        return (room.HeroDate!, [.. room.VisibleEnemy.OrderBy(foe => foe.Cell.X)]);
    }

    /// <summary>
    /// Makes the fighter both caster and target, whatever targetType the passed effect had, since
    /// that field is overwritten. Casting is called directly, so neither energy nor a dialog is
    /// needed, and the closing wait gives the effect time to arrive.
    /// </summary>
    private static void Cast(GameDriver game, GuarderLogic self, byte turns, Effect effect)
    {
        effect.targetType = TARGETTYPE.自己;
        var definition = new BaseEquip
        {
            name = $"{effect.effectAttrube}",
            castTargetType = TARGETTYPE.自己,
            SkillDuration = turns,
            effects = [effect],
        };
        Skill.Make(definition, self, self.Node, definition.name).Casting();
        game.Wait(1.5f);
    }

    private static (GuarderLogic Boss, Node? Countdown) FaceTheCountingBoss(GameDriver game)
    {
        game.StartBattle("出 . . . .\n. . 张角 . .\n. . . . .\n. . 入 . .");
        // The boss has to be uncovered first, or VisibleEnemy would not hold him; as the only
        // enemy on this map he is its first entry.
        game.UncoverUpTo(2);
        var boss = game.Board.VisibleEnemy[0];
        return (boss, boss.Node.Child("daojishi"));
    }

    private static int Frames(GameDriver game) => ShownFrames(game).Count();

    /// <summary>
    /// selectFx also holds frames that are switched off, so only those active in the scene count as
    /// shown.
    /// </summary>
    private static IEnumerable<Node> ShownFrames(GameDriver game) =>
        game.Board.selectFx.Where(frame => frame.ActiveInScene);
}
