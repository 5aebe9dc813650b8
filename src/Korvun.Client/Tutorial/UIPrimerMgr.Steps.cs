/*
 * Carries a step from its start to the event that ends it. PlayPhase parks NextStep in the single
 * waiting slot until loading and delay are over, and NextStep then acts by type. Rewards and 助战
 * move on at once; the other types end later, through a story, guide, battle or room event, or
 * through the UIPrimerJump node left in a scene. ContinueStep tests the slot again in every frame.
 */
using Korvun.Client.Battle;
using static Korvun.Client.Tutorial.PrimerData;

namespace Korvun.Client.Tutorial;

// What each type of step does, and the events that end it.
public sealed partial class UIPrimerMgr
{
    private float mCurDelayTime;

    // What the current step does next, once a condition holds that is tested in every frame.
    private (Func<bool> IsDue, Action Act)? waiting;

    /// <summary>Starts a step, which acts once the scene has loaded and its delay has passed.</summary>
    public void PlayPhase(PrimerData? step)
    {
        if (step is null)
            return;

        (CurrentStep, mCurDelayTime) = (step, step.delayTime);
        OverlapObject.Active = true;
        When(() => UILoading.IsLoadingComplete && mCurDelayTime <= 0, NextStep);
    }

    /// <summary>Runs the current step's action.</summary>
    public void NextStep()
    {
        OverlapObject.Active = false;
        // A step with empty Infos has nothing to do and is skipped, so that the tutorial does not
        // stall on it.
        if (CurrentStep is not { Infos: [var name, ..] } step)
        {
            getNextPhase();
            return;
        }

        switch (step.Type)
        {
            case STEP_TYPE.战斗:
                StartBattle(name);
                break;
            case STEP_TYPE.剧情:
                TellStory(step.Infos);
                break;
            case STEP_TYPE.操作 or STEP_TYPE.操作等待:
                Guide(step.Infos, showOverlap: step.Type == STEP_TYPE.操作);
                break;
            case STEP_TYPE.奖励:
                PrimerReward.Grant(Mansion.Lord, step.Infos);
                getNextPhase();
                break;
            case STEP_TYPE.跳转:
                MarkScene(name, step);
                break;
            case STEP_TYPE.战斗等待:
                Room.ComfirmNewer += OnFightWait;
                break;
            case STEP_TYPE.助战:
                Room.m_room?.ChangeHerobyEvent(name, forbidenUser: true);
                getNextPhase();
                break;
        }
    }

    /// <summary>
    /// Replaces whatever was waiting and tests the condition at once, so an action that is already
    /// due runs inside this call.
    /// </summary>
    private void When(Func<bool> isDue, Action act)
    {
        waiting = (isDue, act);
        ActIfDue();
    }

    private void ActIfDue()
    {
        if (waiting is var (isDue, act) && isDue())
        {
            // Emptied before the action runs, because NextStep may itself call When; clearing
            // afterwards would wipe out that new wait.
            waiting = null;
            act();
        }
    }

    private void ContinueStep()
    {
        // The delay runs down only while no loading is under way, so a slow load does not use it
        // up.
        if (mCurDelayTime > 0 && UILoading.IsLoadingComplete)
            mCurDelayTime -= Clock.Delta;
        ActIfDue();
    }

    private void StartBattle(string stage)
    {
        if (BaseCharacter.MonsterList.Count == 0)
            CharacterMsg.Instance().SubmitGetNpcMonster();
        // The stage is asked for only once the monster list has arrived. OnFightEnd ends the step.
        When(static () => BaseCharacter.MonsterList.Count > 0, () => FightMsg.Instance().SubmitPrimerGetStage(stage));
    }

    // The panel drops a story that is asked for while another runs, and this step would never end.
    private void TellStory(IReadOnlyList<string> lines) =>
        When(
            static () => UIStory.Instance is { IsPlaying: false },
            () => UIStory.Instance?.ShowStory(lines, PRIMER_MASK)
        );

    private void Guide(IReadOnlyList<string> targets, bool showOverlap)
    {
        UIHandleTeacher.Instance?.ShowTeacher(targets, PRIMER_MASK, showOverlap);
        // A save point reaches the server when the next guide begins, and is then cleared so that
        // it is reported once. If step 8 is a save point, 7 is reported, and a later start skips
        // seven steps and searches from step 8.
        if (savePhase != 0)
            Report(savePhase);
        savePhase = 0;
    }

    private void MarkScene(string scene, PrimerData step) =>
        When(
            () => UILoading.IsLoadingComplete && Scenes.Current == scene,
            () => Scenes.Add(new Node(nameof(UIPrimerJump)).With(new UIPrimerJump(step)))
        );

    private void OnStoryEnd(uint mask)
    {
        if (mask == PRIMER_MASK)
            getNextPhase();
    }

    private void OnTeacherEnd(uint mask) => OnStoryEnd(mask);

    private void OnFightEnd(BaseStage.BATTLE_TYPE type)
    {
        // The handler stays subscribed throughout the tutorial, so both the kind of battle and the
        // current step must fit.
        if (type == BaseStage.BATTLE_TYPE.新手教程 && CurrentStep?.Type == STEP_TYPE.战斗)
            getNextPhase();
    }

    private void OnFightWait(string name)
    {
        if (name != CurrentStep?.Infos[0])
            return;

        // Must come before getNextPhase, which can run straight into another 战斗等待 step; removing
        // the handler afterwards would take away that step's subscription.
        Room.ComfirmNewer -= OnFightWait;
        getNextPhase();
    }
}
