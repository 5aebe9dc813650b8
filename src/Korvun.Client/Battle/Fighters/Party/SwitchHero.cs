namespace Korvun.Client.Battle;

/// <summary>An assistant's control that changes places with the main general.</summary>
public sealed class SwitchHero : Component
{
    /// <summary>The assistant.</summary>
    public required GuarderLogic Gl { get; init; }

    /// <summary>The button that opens <see cref="Choices"/>.</summary>
    public required Node Opener { get; init; }

    /// <summary>The list that holds the swap button.</summary>
    public required Node Choices { get; init; }

    public void Switchhero()
    {
        var room = Room.Instance();
        if (room.HeroDate is not { Character: { } oldLead } lead || Gl.Character is not { } newLead)
        {
            return;
        }

        room.SwitchHeroTimes = Math.Max(0, room.SwitchHeroTimes - 1);
        SwapInFormation(oldLead.bsc.name, newLead.bsc.name);
        var remaining = Gl.skill.ConvertAll(skill => skill.CurrentCoolDown);
        Install(lead, newLead);
        Install(Gl, oldLead);
        room.ClearMagician();

        // The new main general keeps what he had gathered; the old one starts again.
        foreach (var (skill, coolDown) in lead.skill.Zip(remaining))
        {
            skill.CurrentCoolDown = coolDown;
        }

        Gl.skill.ForEach(skill => skill.CurrentCoolDown = skill.mSkill.Cooldown);
        foreach (var member in room.AssistantDate.Prepend(lead))
        {
            member.Node.Require<HeroLogic>().ResetCoolDown();
        }
    }

    // A swap heals both generals, so it is offered only as often as the floor allows, and never in mid-action.
    protected override void OnUpdate()
    {
        var room = Room.Instance();
        Opener.Active = Gl.Character is not null && room.SwitchHeroTimes > 0;
        var isCalm =
            !room.IsInBattle && !SkillManager.Instance.IsReady && !Gl.IsCastSkill && room.HeroDate?.IsCastSkill != true;
        Opener.Require<Collider>().Enabled = isCalm;
        Choices.Active &= Opener.Active && isCalm;
    }

    private static void SwapInFormation(string first, string second)
    {
        var formation = Mansion.Main?.Formation ?? [];
        var (i, j) = (Array.IndexOf(formation, first), Array.IndexOf(formation, second));
        if (i >= 0 && j >= 0)
        {
            (formation[i], formation[j]) = (second, first);
        }
    }

    private static void Install(GuarderLogic fighter, InstCharacter general)
    {
        fighter.Node.Require<HeroLogic>().InitHero(general);
        fighter.ShowEffect("fx_relive");
    }
}
