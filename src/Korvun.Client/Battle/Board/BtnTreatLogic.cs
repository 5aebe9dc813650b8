using static Korvun.Model.BaseStage;

namespace Korvun.Client.Battle;

/// <summary>The button that leaves (retreats from) the battle. For a new lord it hides its parent.</summary>
public sealed class BtnTreatLogic : Component, IClickHandler
{
    public bool TreatOnClick { get; set; } = true;

    /// <summary>A raid is reported as lost, the tutorial cannot be left, and any other battle is just left.</summary>
    public static void Treat()
    {
        var (room, assign) = (Room.Instance(), Assign.Instance());
        room.SaveResult(HpRecover: true);
        if (assign.Battletype == BATTLE_TYPE.PVP)
        {
            FightMsg
                .Instance()
                .SubmitPVPOver(false, room.RaidResult(hero => hero.GetMaxValue(BaseCharacter.ATTI_TYPE.生命)));
        }
        else if (assign.Battletype is not (BATTLE_TYPE.新手教程 or BATTLE_TYPE.UNKOWN))
        {
            assign.LoadLastLevel();
        }

        assign.levelDate.Clear();
    }

    /// <summary>For the end of a loser's story: reports the campaign floor as lost.</summary>
    public void OnStroyEnd(uint mark)
    {
        if (mark == Room.ClosingStoryMask)
        {
            UIStory.Instance?.OnStoryEnd -= OnStroyEnd;
            Room.Instance().ReportCampaignFloor(isWon: false);
        }
    }

    public void OnClick()
    {
        if (TreatOnClick)
        {
            Treat();
        }
    }

    protected override void OnStart()
    {
        if (Room.IsLordGuided)
        {
            Node.Parent.SetActive(false);
        }
    }
}
