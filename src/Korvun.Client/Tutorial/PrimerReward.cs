/*
 * Settles each entry in turn as a general or as an amount, and changes the lord directly. Enlist
 * seats generals in a copy of the formation, which Grant compares with the lord's own at the end
 * and submits only if they differ.
 */
using System.Globalization;

namespace Korvun.Client.Tutorial;

/// <summary>
/// What a reward step gives: entries such as "黄金X500", "关平将魂X3" or a general's name. The server does not hear of
/// it, so it lasts until the next login.
/// </summary>
public static class PrimerReward
{
    public static void Grant(Mansion lord, IEnumerable<string> entries)
    {
        var formation = lord.Formation.ToArray();
        foreach (var entry in entries)
        {
            // The list of generals is asked first, so a listed name that contains an X is still
            // found whole. Otherwise "黄金X500" splits into 黄金 and 500; an entry without a valid
            // count after the X is passed over.
            if (BaseCharacter.CharacterList.TryGetValue(entry, out var general))
                Enlist(lord, general, formation);
            else if (
                entry.Split('X') is [var name, var amount, ..]
                && uint.TryParse(amount, CultureInfo.InvariantCulture, out var count)
            )
                Pay(lord, name, count);
        }

        if (!formation.SequenceEqual(lord.Formation))
            CharacterMsg.Instance().SubmitSaveFormation(formation);
    }

    private static void Enlist(Mansion lord, BaseCharacter template, string[] formation)
    {
        var general = new InstCharacter();
        general.Create(template);
        lord.AddHero(general);
        // With no empty seat the general still joins the lord, but the formation stays as it is.
        if (Array.IndexOf(formation, "") is >= 0 and var freeSeat)
            formation[freeSeat] = template.name;
    }

    private static void Pay(Mansion lord, string name, uint count)
    {
        switch (name)
        {
            case "黄金":
                lord.money += count;
                break;
            case "宝石":
                lord.gold += count;
                break;
            case "仙石":
                lord.expPill += count;
                break;
            case "令牌":
                lord.heroToken += count;
                break;
            // The name is matched by its ending and passed on whole: "关平将魂X3" adds 3 under 关平将魂.
            case [.., '将', '魂']:
                lord.AddHeroSoul(name, count);
                break;
        }
    }
}
